namespace Quarrowind.Platform;

/// <summary>Text broken into lines and placed in a box: each run with the start of its baseline.</summary>
/// <param name="Scale">How far the text was shrunk to fit; 1 when it was not.</param>
/// <param name="Overflows">It does not fit even at the smallest scale.</param>
public sealed record TextLayout((TextRun Run, Vector2 Origin)[] Runs, float Scale, bool Overflows)
{
    private const float LineSpacing = 1.25f;
    private const float BlankLineShare = 0.6f;
    private const float BaselineShare = 0.79f;
    private const float ShrinkStep = 0.05f;
    private const int MostShrinkSteps = 8;

    internal static TextLayout Fit(
        string text,
        TextStyle style,
        Vector2 box,
        Align horizontal,
        Align vertical,
        IFontMetrics metrics
    )
    {
        var pieces = RichText.Parse(text, style);
        for (var step = 0; ; step++)
        {
            var scale = 1 - step * ShrinkStep;
            var lines = Wrap(pieces, scale, box.X, metrics);
            var height = lines.Sum(line => line.Height);
            // The leading above the first line and below the last may reach outside the box.
            var leading = style.Size * scale * (LineSpacing - 1);
            var fits = height - leading <= box.Y && lines.TrueForAll(line => line.Width <= box.X);
            if (fits || step == MostShrinkSteps)
                return new TextLayout(Place(lines, box.X, Indent(box.Y - height, vertical), horizontal), scale, !fits);
        }
    }

    private static List<Line> Wrap(
        List<(string Text, TextStyle Style)> pieces,
        float scale,
        float width,
        IFontMetrics metrics
    )
    {
        List<Line> lines = [new()];
        for (var i = 0; i < pieces.Count; i++)
        {
            var (text, style) = pieces[i];
            var run = new TextRun(text, style.Size * scale, style.Weight, style.Colour, style.Outline);
            var line = lines[^1];
            if (text == "\n")
            {
                if (line.Runs.Count == 0)
                    line.Height = run.Size * LineSpacing * BlankLineShare;
                lines.Add(new Line());
                continue;
            }
            if (text[0] != ' ' && line.Pen > line.Width && line.Width > 0 && line.Pen + WordWidth(i) > width)
                lines.Add(line = new Line());
            line.Append(run, Advance(pieces[i]));
        }
        return lines;

        float Advance((string Text, TextStyle Style) piece) =>
            metrics.Measure(piece.Text, piece.Style.Size * scale, piece.Style.Weight);

        // A tag within a word splits it into pieces, which must stay on one line.
        float WordWidth(int first) =>
            pieces.Skip(first).TakeWhile(piece => piece.Text[0] is not (' ' or '\n')).Sum(Advance);
    }

    private static (TextRun, Vector2)[] Place(List<Line> lines, float width, float top, Align horizontal)
    {
        var placed = new List<(TextRun, Vector2)>();
        foreach (var line in lines)
        {
            var start = new Vector2(Indent(width - line.Width, horizontal), top + line.Height * BaselineShare);
            foreach (var (run, x) in line.Runs.Where(entry => !string.IsNullOrWhiteSpace(entry.Run.Text)))
                placed.Add((run, start + new Vector2(x, 0)));
            top += line.Height;
        }
        return [.. placed];
    }

    private static float Indent(float room, Align align) => room * (int)align / 2;

    private sealed class Line
    {
        public List<(TextRun Run, float X)> Runs { get; } = [];
        public float Height { get; set; }

        /// <summary>Where the next piece would start.</summary>
        public float Pen { get; private set; }

        /// <summary>Up to the end of the last word.</summary>
        public float Width { get; private set; }

        public void Append(TextRun run, float advance)
        {
            if (Runs.Count > 0 && Runs[^1] is var (last, x) && last with { Text = run.Text } == run)
                Runs[^1] = (last with { Text = last.Text + run.Text }, x);
            else
                Runs.Add((run, Pen));
            Pen += advance;
            Height = Math.Max(Height, run.Size * LineSpacing);
            if (run.Text[0] != ' ')
                Width = Pen;
        }
    }
}
