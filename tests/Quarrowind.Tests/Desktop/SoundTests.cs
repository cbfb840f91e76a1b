/*
 * Renders pieces and clips through a Mixer into arrays of stereo frames and measures pitch,
 * loudness, clicks and allocation from the numbers alone. Score turns one line of notation into a
 * piece for the two instruments of Band, Playing starts it on a new mixer, and Render fetches the
 * next stretch. A mixer keeps its position, so successive calls to Render follow on in time. Only
 * the last test goes through SDL, with a driver chosen by hint.
 */
using Quarrowind.Desktop.Sound;
using SDL;

namespace Quarrowind.Tests.Desktop;

public sealed class SoundTests
{
    private static readonly Orchestra Band = new(
        new(
            "band",
            """
            instrument hum level=0.2
              sine attack=0.02 release=0.02
            instrument string level=0.2
              pluck lowpass=1 follow=0.5
            """
        )
    );

    [Fact]
    public void EveryClipIsHeardAndEveryLoopingTrackIsLong()
    {
        Assert.True(Clips.Exists("music/main-menu") && Clips.Exists("sounds/tap") && !Clips.Exists("orchestra"));
        Assert.All(
            Clips.Names,
            name =>
            {
                var piece = Clips.Get(name);
                // Half a second is enough to show that a clip is neither silent nor beyond full
                // scale.
                Assert.InRange(Peak(Render(Playing(piece), 0.5)), 0.05, 1);
                Assert.True(!piece.IsMusic || piece.Length >= 45 || name is "music/victory" or "music/defeat");
            }
        );
    }

    /// <summary>
    /// Plain numbers are degrees counted from the root of the A minor chord: 3 is C at 261.6 Hz,
    /// and 12 is the fifth, E, seven degrees higher. The pitch multiplies the frequency, so A4 at 3
    /// gives 1320.
    /// </summary>
    [Theory]
    [InlineData("hum A4:8", 1, 440)]
    [InlineData("hum A4:8", 3, 1320)]
    [InlineData("hum 3:8", 1, 261.6)]
    [InlineData("hum 12:8", 1, 659.3)]
    [InlineData("string Bb5:8", 1, 932.3)]
    [InlineData("string A3:8", 2, 440)]
    public void NotesAndChordDegreesAreInTuneAtAnyPitch(string line, float pitch, double hertz)
    {
        var frames = Render(Playing(Score(line), pitch), 0.6);
        // Finds the frames where the left channel crosses zero upwards, once per period. The first
        // tenth of a second is skipped to leave out the attack.
        var rises = Enumerable
            .Range(Mixer.SampleRate / 10, Mixer.SampleRate / 2 - 1)
            .Where(index => frames[index].X < 0 && frames[index + 1].X >= 0)
            .ToList();
        // A number of crossings encloses one period fewer, hence the minus one. The tolerance is
        // 0.3 per cent, where a semitone is nearly 6.
        Assert.InRange((rises.Count - 1.0) * Mixer.SampleRate / (rises[^1] - rises[0]) / hertz, 0.997, 1.003);
    }

    [Fact]
    public void ALoopStartsOverWithoutAClickWhereAOneShotEnds()
    {
        var piece = Score("hum A3:3 .:2 C4:3");
        // The notes fill the bar of two seconds, so after 2.5 seconds a single pass must be over.
        var once = Playing(piece);
        Render(once, 2.5);
        Assert.False(once.IsPlaying);

        var looping = Playing(piece, loop: true);
        Render(looping, 1.9);
        // Covers 1.9 to 2.5 seconds, with the loop point at 2. The end of it must sound again, and
        // no two neighbouring frames may jump by more than 0.02.
        var seam = Render(looping, 0.6);
        Assert.InRange(Peak(seam[^2000..]), 0.05, 1);
        Assert.InRange(LargestStep(seam), 0, 0.02);
    }

    [Fact]
    public void EveryLoopingTrackRunsIntoItsStartWithoutFallingSilent()
    {
        const double LeadIn = 4;
        const int Window = Mixer.SampleRate / 10;
        Assert.All(
            Clips.Names.Where(name => Clips.Get(name).IsMusic && name is not ("music/victory" or "music/defeat")),
            name =>
            {
                // Only the seconds around the seam are played: the end of the track, and then its start.
                var track = Clips.Get(name);
                var cut = track.Length - LeadIn;
                // A note that starts one second after the cut moves to second 1, and the first
                // notes of the track move to second 4, where the seam now lies. Notes begun before
                // the cut are left out.
                Note[] notes =
                [
                    .. track
                        .Notes.Where(note => note.Start >= cut)
                        .Select(note => note with { Start = note.Start - cut }),
                    .. track
                        .Notes.Where(note => note.Start < 1)
                        .Select(note => note with { Start = note.Start + LeadIn }),
                ];
                var frames = Render(Playing(new Piece(notes, LeadIn + 1, isMusic: true)), LeadIn + 0.3);
                var usual = Loudness(frames[..(int)(LeadIn * Mixer.SampleRate)]);
                // Eight windows of a tenth of a second run from 3.5 to 4.3 seconds, which is just
                // as far as was rendered.
                var quietest = Enumerable
                    .Range(0, 8)
                    .Select(window => (int)((LeadIn - 0.5) * Mixer.SampleRate) + window * Window)
                    .Min(from => Loudness(frames[from..(from + Window)]));
                // A quarter of the usual loudness is a drop of about 12 dB; the quietest window
                // must stay above that.
                Assert.True(quietest > usual / 4, $"{name} falls to {20 * Math.Log10(quietest / usual):0.0} dB.");
            }
        );
    }

    [Fact]
    public void VolumeAndStopActOnTheirOwnVoiceWithoutAClick()
    {
        var piece = Score("hum A3:8");
        var mixer = new Mixer();
        var kept = mixer.Play(piece, 1, 1, loop: false);
        var stopped = mixer.Play(piece, 1, 1, loop: true);
        // A volume that is not a number would turn the whole mix into NaN if it entered the sum,
        // and the checks below would fail.
        mixer.Play(piece, float.NaN, 1, loop: false);
        Render(mixer, 0.301);
        mixer.Stop(stopped);
        mixer.SetVolume(kept, 0.5f);
        Assert.InRange(LargestStep(Render(mixer, 1.2)), 0, 0.02);

        var alone = Playing(piece);
        // Brings the lone voice to the point the mixer has reached, 0.301 + 1.2 seconds, so that
        // both peaks come from the same stretch. The ratio is then the volume of 0.5, with the
        // stopped voice adding nothing.
        Render(alone, 1.501);
        Assert.InRange(Peak(Render(mixer, 0.2)) / Peak(Render(alone, 0.2)), 0.47, 0.53);
        Render(mixer, 1);
        // The kept voice has run out by now, so a mixer still playing would mean that the stopped
        // loop lives on.
        Assert.False(mixer.IsPlaying);
    }

    [Fact]
    public void ADinOfEffectsNeitherClipsNorDrownsTheMusic()
    {
        var track = Clips.Get("music/boss");
        var mixer = Playing(track);
        foreach (var name in Clips.Names.Where(name => !Clips.Get(name).IsMusic))
            mixer.Play(new SoundClip(name), 1, 1, loop: true);

        var mixed = Render(mixer, 2);
        var music = Render(Playing(track), 2);
        // Subtracting the music alone, frame by frame, leaves what the effects brought into the
        // mix, including any change they caused in the music.
        Vector2[] din = [.. mixed.Zip(music, Vector2.Subtract)];
        Assert.InRange(Peak(mixed), 0, 0.99);
        Assert.InRange(Loudness(din) / Loudness(music), 0.5, 1.5);
    }

    [Fact]
    public void RunningMusicAllocatesNextToNothing()
    {
        var mixer = Playing(Clips.Get("music/final-wave"));
        // The first rendering gets one-time allocations out of the way. The second fills the same
        // array, so only what the mixer itself allocates is counted.
        var frames = Render(mixer, 3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.Render(frames);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 50_000);
    }

    [Theory]
    [InlineData("hum A4:7", "bar 1 of hum has 7 eighths")]
    [InlineData("hum H4:8", "'H4' is no note")]
    [InlineData("kazoo A4:8", "no instrument 'kazoo'")]
    [InlineData("part hum levle=2", "test, line 3: There is no setting 'levle'")]
    public void AFaultInAScoreIsNamed(string line, string message) =>
        Assert.Contains(message, Assert.Throws<FormatException>(() => Score(line)).Message);

    [Fact]
    public void SpeakersReachTheCardAndStaySilentWithoutOne()
    {
        var card = Path.GetTempFileName();
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DISK_OUTPUT_FILE, card);
        // The disk driver writes the samples to a file, so its growth shows that sound arrives.
        // The log must stay empty.
        Assert.Empty(PlayThrough("disk", until: () => new FileInfo(card).Length > 100_000));
        // Silence would be all zero bytes, so a single other byte proves that the track was heard.
        Assert.Contains(File.ReadAllBytes(card), sample => sample != 0);
        File.Delete(card);

        // With a driver that doesn't exist, opening, playing and stopping must still run through,
        // and the log says that there is no sound.
        Assert.Contains("without sound", PlayThrough("missing", until: () => true));
    }

    private static string PlayThrough(string driver, Func<bool> until)
    {
        // The override priority lets this choice win over a driver set in the environment. It has
        // to be set before the speakers are opened.
        SDL3.SDL_SetHintWithPriority(SDL3.SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        var log = new StringWriter();
        var track = new SoundClip("music/main-menu");
        Clips.Get(track.Name);
        using var speakers = SdlSpeakers.Open(log);
        var voice = speakers.Play(track, 1, 1, loop: true);
        Assert.True(SpinWait.SpinUntil(until, TimeSpan.FromSeconds(30)));
        speakers.Stop(voice);
        return log.ToString();
    }

    /// <summary>One bar of two seconds over an A minor chord.</summary>
    private static Piece Score(string line) =>
        ScoreReader.Read(new("test", $"section a\nchords Am\n{line}\nplay a"), Band);

    private static Mixer Playing(Piece piece, float pitch = 1, bool loop = false)
    {
        var mixer = new Mixer();
        mixer.Play(piece, 1, pitch, loop);
        return mixer;
    }

    private static Vector2[] Render(Mixer mixer, double seconds)
    {
        var frames = new Vector2[(int)(seconds * Mixer.SampleRate)];
        mixer.Render(frames);
        return frames;
    }

    private static double Peak(Vector2[] frames) =>
        frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    /// <summary>
    /// The root mean square over frames, with both channels added: a steady frame of 0.3 and 0.4
    /// gives 0.5.
    /// </summary>
    private static double Loudness(Vector2[] frames) => Math.Sqrt(frames.Average(frame => frame.LengthSquared()));

    /// <summary>
    /// The largest change from one frame to the next in either channel. A click shows up as a big
    /// step, while a quiet low tone moves only a little per frame.
    /// </summary>
    private static double LargestStep(Vector2[] frames) => Peak([.. frames.Zip(frames.Skip(1), Vector2.Subtract)]);
}
