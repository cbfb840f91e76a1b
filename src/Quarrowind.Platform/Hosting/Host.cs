namespace Quarrowind.Platform;

/// <summary>Everything a running game takes from the outside world, so that a test can own it.</summary>
public sealed record Host(string DataFolder, int Seed, ISpeakers Speakers, IDevice Device)
{
    /// <summary>Where the debug log goes; null to keep none.</summary>
    public TextWriter? Log { get; init; }

    /// <summary>Whether an exception in a callback is logged and the tick goes on, or fails the run.</summary>
    public bool SurvivesFaults { get; init; }
}
