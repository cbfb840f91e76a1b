namespace Quarrowind.Services;

public static class Timers
{
    /// <summary>Counts this frame's time. When the length is reached it starts again from 0, dropping the excess.</summary>
    public static bool Elapses(ref float timer, float length)
    {
        timer += Stage.Current.Clock.Delta;
        if (timer < length)
            return false;
        timer = 0;
        return true;
    }
}
