/*
 * Turns each line of an effect's script into notes, played either by an instrument of the
 * orchestra or by one made on the spot from a single tone. A level line sets the loudness of the
 * lines after it, not of those before.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>Reads an effect: on each line a start, a length, and a tone or an instrument's note.</summary>
public static class RecipeReader
{
    public static Piece Read(Script script, Orchestra orchestra)
    {
        List<Note> notes = [];
        var level = 1f;
        script.ReadLines(words =>
        {
            if (words is ["level", var value])
            {
                level = Settings.ParseNumber(value);
                return;
            }
            // An instrument's name wins over a tone. Its note may be x, which gives no key and so
            // leaves the tones at their own pitch.
            var (instrument, key) = words switch
            {
                [_, _, var name, var note, .. var settings] when orchestra.Has(name) => (
                    orchestra[name].With(settings),
                    note == "x" ? default(int?) : Pitches.Key(note)
                ),
                [_, _, _, ..] => (new Instrument([ToneReader.Read(words[2..])]), null),
                _ => throw new FormatException("A line needs a start, a length and a sound."),
            };
            notes.AddRange(instrument.Play(key, Settings.ParseNumber(words[0]), Settings.ParseNumber(words[1]), level));
        });
        // The piece lasts until its latest note ends, which need not be the last one written. Max
        // throws when there are no notes.
        return new(notes, notes.Max(note => note.Start + note.Length), isMusic: false);
    }
}
