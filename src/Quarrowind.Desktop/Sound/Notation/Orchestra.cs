/*
 * Builds the instruments from a script in which order matters: an instrument line opens one
 * without tones, and each other line adds a tone to the one opened last. A name that comes again
 * starts afresh.
 */
namespace Quarrowind.Desktop.Sound;

/// <summary>The instruments that all scores and recipes share.</summary>
public sealed class Orchestra
{
    private readonly Dictionary<string, Instrument> instruments = [];

    public Orchestra(Script script)
    {
        var current = "";
        script.ReadLines(words =>
        {
            if (words is ["instrument", var name, .. var settings])
                instruments[current = name] = new Instrument([]).With(settings);
            else
                instruments[current] = this[current] with { Tones = [.. this[current].Tones, ToneReader.Read(words)] };
        });
    }

    /// <summary>
    /// Throws a FormatException, so that a script being read adds its file and line to the message.
    /// </summary>
    internal Instrument this[string name] =>
        instruments.GetValueOrDefault(name) ?? throw new FormatException($"There is no instrument '{name}'.");

    internal bool Has(string name) => instruments.ContainsKey(name);
}
