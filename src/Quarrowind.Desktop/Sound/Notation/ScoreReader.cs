/*
 * Runs a score line by line, as orders that change the reader's state. Tempo, bar, level and part
 * hold for whatever is played after them, and section chooses where the lines of music go. Nothing
 * sounds until a play line, which turns the named sections into notes at the current time and
 * moves that time on. A section must therefore be written before it is played.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>Reads a score into the notes of a track. Lengths are counted in eighth notes.</summary>
public sealed class ScoreReader
{
    private const float OffBeatLevel = 0.86f;
    private const float SoftHitLevel = 0.5f;

    private readonly Orchestra orchestra;
    private readonly Dictionary<string, Instrument> parts = [];
    private readonly Dictionary<string, Section> sections = [];
    private readonly List<Note> notes = [];
    private Section section = new(null);
    private float secondsPerEighth = 0.25f;
    private float eighthsPerBar = 8;
    private float level = 1;
    private double time;

    private ScoreReader(Orchestra orchestra) => this.orchestra = orchestra;

    public static Piece Read(Script script, Orchestra orchestra)
    {
        var reader = new ScoreReader(orchestra);
        script.ReadLines(reader.ReadLine);
        return new(reader.notes, reader.time, isMusic: true);
    }

    private void ReadLine(string[] words)
    {
        switch (words)
        {
            case ["tempo", var quartersPerMinute]:
                // A minute has 60 seconds and a quarter two eighths: at 120 quarters, an eighth
                // lasts 30 / 120 = 0.25 seconds.
                secondsPerEighth = 30 / Settings.ParseNumber(quartersPerMinute);
                break;
            case ["bar", var eighths]:
                eighthsPerBar = Settings.ParseNumber(eighths);
                break;
            case ["level", var value]:
                level = Settings.ParseNumber(value);
                break;
            case ["part", var name, .. var settings]:
                // The changed copy serves this score only; the shared orchestra keeps its own.
                parts[name] = orchestra[name].With(settings);
                break;
            case ["section", var name]:
                section = sections[name] = new(null);
                break;
            case ["section", var name, "from", var basis]:
                // The basis is copied as it stands now, so lines added to it later do not reach
                // this section.
                section = sections[name] = new(FindSection(basis));
                break;
            case ["without", .. var names]:
                Array.ForEach(names, section.Silence);
                break;
            case ["play", .. var names]:
                Array.ForEach(names, Play);
                break;
            default:
                // Any other first word names a line of the current section, be it the chords or an
                // instrument.
                section.Write(words[0], words[1..]);
                break;
        }
    }

    private Section FindSection(string name) =>
        sections.GetValueOrDefault(name) ?? throw new FormatException($"There is no section '{name}'.");

    private void Play(string sectionName)
    {
        // This also makes it the current section, so lines that follow the play order are written
        // to the one played last.
        section = FindSection(sectionName);
        for (var bar = 0; bar < section.BarCount; bar++)
        {
            foreach (var name in section.Instruments)
            {
                var eighths = PlayBar(parts.GetValueOrDefault(name) ?? orchestra[name], section.Bar(name, bar), bar);
                // The comparison is exact, so the lengths in a bar must add up to precisely its
                // eighths.
                if (eighths != eighthsPerBar)
                    throw new FormatException($"In {sectionName}, bar {bar + 1} of {name} has {eighths} eighths.");
            }
            // Time moves on only after all instruments have played the bar, since they start it
            // together.
            time += eighthsPerBar * secondsPerEighth;
        }
    }

    /// <summary>
    /// Adds the notes of one bar and returns how many eighths its words took, for Play to check.
    /// </summary>
    private float PlayBar(Instrument instrument, string[] words, int bar)
    {
        var position = 0f;
        foreach (var word in words)
        {
            var (sign, length) = word.Split(':') is [var what, var howLong]
                ? (what, Settings.ParseNumber(howLong))
                : (word, 1);
            // The start and the middle of a bar are stressed. In a bar of 8, positions 0 and 4 get
            // 1 and the others 0.86; an "o" at position 1 gets 0.86 * 0.5 = 0.43.
            var stress = (position % (eighthsPerBar / 2) == 0 ? 1 : OffBeatLevel) * (sign == "o" ? SoftHitLevel : 1);
            var start = time + position * secondsPerEighth;
            // The chord is the one sounding when the word starts: with two chords in a bar of 8,
            // position 4 gives progress 0.5 and so the second.
            foreach (var key in Keys(sign, instrument.Lowest, section.ChordAt(bar, position / eighthsPerBar)))
                notes.AddRange(instrument.Play(key, start, length * secondsPerEighth, level * stress));
            position += length;
        }
        return position;
    }

    /// <summary>
    /// A rest yields no keys at all, whereas a hit yields one null key, which still sounds. Over a
    /// C chord with lowest 48, "*" gives 48, 52 and 55, and "3" gives 52.
    /// </summary>
    private static IEnumerable<int?> Keys(string sign, int lowest, Chord chord) =>
        sign switch
        {
            "." => [],
            "x" or "o" => [null],
            "*" => chord.Keys(lowest).Cast<int?>(),
            [>= '1' and <= '9', ..] => [chord.Key(lowest, (int)Settings.ParseNumber(sign))],
            _ => [Pitches.Key(sign)],
        };
}
