/*
 * Renders each named clip offline and saves it as a 16-bit stereo WAV file under the given folder.
 * Run takes the names one by one, Record collects the mixer's output in memory, and Write stores
 * it once the frame count is known, since the header precedes the samples.
 */
using Quarrowind.Desktop.Sound;

namespace Quarrowind.Tools;

/// <summary>The <c>sounds</c> command: plays every track and effect once through the mixer, into WAV files.</summary>
public static class SoundExport
{
    private const int Channels = 2;
    private const int BytesPerFrame = Channels * sizeof(short);

    public static int Run(string folder)
    {
        foreach (var name in Clips.Names)
        {
            var path = Path.Combine(folder, name + ".wav");
            // File.Create makes no directories, so a name containing a slash needs its subfolder
            // first.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var frames = Record(name);
            Write(path, frames);
            Console.WriteLine($"{name, -28}{(float)frames.Count / Mixer.SampleRate, 6:0.0} s");
        }
        return 0;
    }

    public static List<Vector2> Record(string name)
    {
        var mixer = new Mixer();
        // Looping must stay off: the loop below ends only after IsPlaying turns false.
        mixer.Play(new SoundClip(name), volume: 1, pitch: 1, loop: false);
        List<Vector2> frames = [];
        // A quarter of a second per chunk, so recorded lengths are whole multiples of that.
        var chunk = new Vector2[Mixer.SampleRate / 4];
        for (var playing = true; playing; )
        {
            // Asked before rendering, so that one more chunk holds the reverb's tail.
            playing = mixer.IsPlaying;
            mixer.Render(chunk);
            // AddRange copies the values, which lets the next pass reuse the array.
            frames.AddRange(chunk);
        }
        return frames;
    }

    private static void Write(string path, List<Vector2> frames)
    {
        const int FormatBytes = 16;
        // Counts "WAVE" (4), the format chunk with its header (8 + 16) and the data chunk's header
        // (8).
        const int HeaderBytesAfterSize = 36;
        const short Uncompressed = 1;

        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterSize + frames.Count * BytesPerFrame);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write((short)Channels);
        file.Write(Mixer.SampleRate);
        file.Write(Mixer.SampleRate * BytesPerFrame);
        file.Write((short)BytesPerFrame);
        file.Write((short)(8 * sizeof(short)));
        file.Write("data"u8);
        file.Write(frames.Count * BytesPerFrame);
        foreach (var frame in frames)
        {
            // The cast drops the fraction: 0.5 becomes 16383. Left precedes right in each frame.
            file.Write((short)(frame.X * short.MaxValue));
            file.Write((short)(frame.Y * short.MaxValue));
        }
    }
}
