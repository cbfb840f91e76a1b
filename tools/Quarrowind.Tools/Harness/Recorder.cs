/*
 * Takes text lines, sounds, links and the request to quit, and keeps them for later reading,
 * passing lines and sounds through one bounded queue helper so that those two cannot grow without
 * limit.
 */
using System.Text;

namespace Quarrowind.Tools;

/// <summary>Stands in for the speakers, the browser and the log, and remembers what they were last asked to do.</summary>
public sealed class Recorder : TextWriter, ISpeakers, IDevice
{
    private const int Memory = 2000;

    private int voices;

    public Queue<string> Lines { get; } = [];
    public Queue<(SoundClip Clip, float Volume, float Pitch)> Sounds { get; } = [];
    public List<string> Links { get; } = [];
    public bool HasQuit { get; private set; }

    public override Encoding Encoding => Encoding.UTF8;

    public override void WriteLine(string? value) => Remember(Lines, value ?? "");

    int ISpeakers.Play(SoundClip clip, float volume, float pitch, bool loop)
    {
        Remember(Sounds, (clip, volume, pitch));
        // Counts up before returning, so the first voice is 1 and no two sounds share a number.
        return ++voices;
    }

    void ISpeakers.SetVolume(int voice, float volume) { }

    void ISpeakers.Stop(int voice) { }

    void IDevice.OpenLink(string address) => Links.Add(address);

    void IDevice.Quit() => HasQuit = true;

    private static void Remember<T>(Queue<T> memory, T entry)
    {
        // At 2000 entries the oldest leaves before the new one enters.
        if (memory.Count == Memory)
            memory.Dequeue();
        memory.Enqueue(entry);
    }
}
