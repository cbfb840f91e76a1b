namespace Quarrowind.Platform;

/// <summary>The debug log of the running stage: plain lines, without levels.</summary>
public static class Log
{
    public static void Write(string line) => Stage.Current.Host.Log?.WriteLine(line);
}
