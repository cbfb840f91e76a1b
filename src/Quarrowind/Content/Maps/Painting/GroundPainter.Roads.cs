/*
 * Draws the sunken parts of a map's ground, roads and pools, and the bridges that cross them.
 * Paint calls PaintRoad, PaintPools and PaintBridges in that order, because later marks cover
 * earlier ones: road and water both run on beneath the bridge cells, and the deck hides where they
 * overlap. Roads and pools get their depth the same way: the outline is filled with a bank colour,
 * then the same border, moved down by BankHeight, is painted inside it, which leaves a strip of
 * bank along the upper side.
 */
namespace Quarrowind.Content;

public static partial class GroundPainter
{
    /// <summary>How much of its far bank a sunken road or pool shows.</summary>
    private const float BankHeight = 7;

    /// <summary>
    /// Measured along the bridge, in the direction of travel.
    /// </summary>
    private const float PlankWidth = 16;
    /// <summary>
    /// Added at both ends of a deck, so that it reaches past the bridge cells on to the banks.
    /// </summary>
    private const float BridgeOverhang = 24;

    private static readonly Shades Timber = new(0xcf9552, 0xe0ac68, 0x96602f, 0x4a2c26);
    private static readonly Shades Masonry = new(0xa9a2b0, 0xc4c0c4, 0x6b6482, 0x332c40);

    private static void PaintRoad(Canvas canvas)
    {
        var (road, verge) = (canvas.Theme.Road, canvas.Soil);
        // Bridge cells count as road here, so the road does not stop short at the edge of a deck.
        var region = Region.Of(canvas.Map, Legend.Road, Legend.Bridge);
        // Edge and bed both derive from this one rim. Roughening the region again would draw new
        // random points, and the bank between them would vary in height.
        var rim = region.Roughened(canvas, 12, 34, 2.6f);
        var edge = rim.Scalloped(-0.3f);

        canvas.Stroke(region.Roughened(canvas, 30, 50, 3).Rounded(), verge.Light.Faded(0.7f), 22);
        canvas.Fill(edge, road.Dark);
        canvas.Inside(
            edge,
            () =>
            {
                // Clipped to the edge, the lowered bed leaves the dark fill showing along the
                // upper side as the far bank.
                var bed = rim.Shifted(BankHeight).Scalloped(-0.3f);
                canvas.Fill(bed, road.Light);
                canvas.Inside(
                    bed,
                    () =>
                    {
                        // The stroke is centred on the border and clipped to the bed, so its 70
                        // darken about 35 inwards and the middle of a wide road stays light.
                        canvas.Stroke(region.Roughened(canvas, 40, 70, 8).Rounded(), road.Base, 70);
                        if (canvas.Theme.Paved)
                            PaintFlagstones(canvas);
                        else
                            PaintRuts(canvas);
                    }
                );
            }
        );
        canvas.Stroke(edge, verge.Line, 2.4f);
        // Grass 20 below a rim point means that the point lies on the road's lower edge, where
        // tufts may lean over it. The query is lazy: the 22% chance is rolled while PaintTufts
        // enumerates it.
        var overhanging = rim.Points.Where(point =>
            canvas.SymbolAt(point + new Vector2(0, 20)) == Legend.Grass && canvas.Chance(0.22f)
        );
        PaintTufts(canvas, overhanging.Select(point => point + new Vector2(0, 3)), canvas.Theme.Ground.Line);
    }

    private static void PaintRuts(Canvas canvas)
    {
        var road = canvas.Theme.Road;
        var dents = new Outline();
        foreach (var place in canvas.Scatter(Legend.Road, 1.3f, 14))
            dents.Rounded(Blob(canvas, place, canvas.Between(9, 20), canvas.Between(4, 8)));
        canvas.Fill(dents, road.Dark.Faded(0.5f));
        PaintStones(canvas, canvas.Scatter(Legend.Road, 0.5f, 16), 13, road);
    }

    private static void PaintFlagstones(Canvas canvas)
    {
        var road = canvas.Theme.Road;
        var size = new Vector2(32, 20);
        var (pale, worn) = (new Outline(), new Outline());
        // Slots are laid like bricks: odd rows start half a slab in, at 1 * 32 / 2 = 16. Of the
        // slots centred on road, 55% get a slab, 70% of those pale. Boxes of 27 by 15 in slots of
        // 32 by 20 leave joints of about 5.
        for (var row = 0; row * size.Y < canvas.Bounds.Height; row++)
        for (var x = row % 2 * size.X / 2; x < canvas.Bounds.Width; x += size.X)
        {
            var centre = canvas.Bounds.Min + new Vector2(x, row * size.Y);
            if (canvas.SymbolAt(centre) == Legend.Road && canvas.Chance(0.55f))
                (canvas.Chance(0.7f) ? pale : worn).Box(
                    Rect.Around(centre + canvas.Jitter(1, 1), size - new Vector2(5))
                );
        }
        canvas.Fill(pale, Colour.White.Faded(0.1f), road.Dark.Faded(0.55f), 1.6f);
        canvas.Fill(worn, road.Dark.Faded(0.3f), road.Dark.Faded(0.55f), 1.6f);
    }

    private static void PaintPools(Canvas canvas)
    {
        var (pool, glow) = (canvas.Theme.Pool, canvas.Theme.PoolGlow);
        // Bridge cells count as water, so the pool runs on beneath the deck.
        var shore = Region.Of(canvas.Map, Legend.Pool, Legend.Bridge).Roughened(canvas, 34, 56, 7);
        var edge = shore.Rounded();
        // A clear glow stands for an ordinary pool, which gets a soil-coloured shore instead of
        // light on its banks.
        if (glow == Colour.Clear)
            canvas.Stroke(edge, canvas.Soil.Light.Faded(0.8f), 15);
        else
            foreach (var reach in (ReadOnlySpan<float>)[64, 40, 18])
                canvas.Stroke(edge, glow.Faded(0.13f), reach);

        canvas.Fill(edge, Colour.Lerp(canvas.Theme.Road.Line, pool.Line, 0.35f));
        canvas.Inside(
            edge,
            () =>
            {
                var surface = shore.Shifted(BankHeight).Rounded();
                canvas.Fill(surface, pool.Dark);
                canvas.Inside(
                    surface,
                    () =>
                    {
                        // Base runs along the banks over the Dark fill, so the middle of a wide
                        // pool keeps the Dark shade.
                        canvas.Stroke(shore.Roughened(canvas, 30, 50, 6).Rounded(), pool.Base, 52);
                        canvas.Stroke(surface, pool.Light.Faded(0.4f), 6);
                    }
                );
                foreach (var place in canvas.Scatter(Legend.Pool, 0.5f, 30))
                    canvas.Fill(new Outline().Rounded(Blob(canvas, place, 76, 28)), pool.Base.Faded(0.55f));
                var ripples = new Outline();
                foreach (var place in canvas.Scatter(Legend.Pool, 1.3f, 17))
                {
                    // With a half-width of 10, the ripple runs from -10 to 10 and its optional
                    // second dash from 16 to 20.
                    var half = new Vector2(canvas.Between(5, 13), 0);
                    ripples.Line(place - half, place + half);
                    if (canvas.Chance(0.4f))
                        ripples.Line(place + half * 1.6f, place + half * 2);
                }
                canvas.Stroke(ripples, pool.Light.Faded(0.85f), 2.2f);
            }
        );
        canvas.Stroke(edge, pool.Line, 2.4f);
        // Stamped after the clipped painting and the outline, so these may overlap the pool's
        // edge.
        foreach (var place in canvas.Scatter(Legend.Pool, 0.9f, 24))
            canvas.Stamp(canvas.Pick(canvas.Theme.Floating), place, canvas.Between(0.85f, 1.3f));
    }

    private static void PaintBridges(Canvas canvas)
    {
        var map = canvas.Map;
        bool IsBridge(Cell cell) => map.SymbolAt(cell) == Legend.Bridge;
        // Walks in one direction while the next cell is still bridge and returns the last one
        // reached.
        Cell Last(Cell cell, int dx, int dy) =>
            IsBridge(cell.Offset(dx, dy)) ? Last(cell.Offset(dx, dy), dx, dy) : cell;

        // Walking left, then up, takes the cells of a rectangular bridge to its top left corner,
        // which serves as the group's key. In a bridge over x 4 to 6 and y 2 to 3, cell (6, 2)
        // leads to (4, 2) and then to (4, 3).
        foreach (var bridge in map.CellsOf(Legend.Bridge).GroupBy(cell => Last(Last(cell, -1, 0), 0, 1)))
        {
            // Water directly above the corner means that the bridge crosses it sideways; otherwise
            // the deck runs up and down.
            var runsAcross = map.SymbolAt(bridge.Key.Offset(0, 1)) == Legend.Pool;
            PaintBridge(canvas, Canvas.BoundsOf(bridge), runsAcross ? Vector2.UnitX : Vector2.UnitY);
        }
    }

    private static void PaintBridge(Canvas canvas, Rect span, Vector2 along)
    {
        var material = canvas.Theme.Paved || canvas.Theme.PoolGlow != Colour.Clear ? Masonry : Timber;
        var deck = Rect.Around(span.Centre, span.Size + along * BridgeOverhang * 2);
        // Length is a number along the bridge, width a vector across it. A deck of 144 by 32 that
        // runs sideways gives 144 and (0, 32), and nine planks.
        var (length, width) = (Vector2.Dot(deck.Size, along), deck.Size * (Vector2.One - along));
        canvas.Fill(new Outline().Box(deck with { Y = deck.Y + 9 }), Shadow);
        for (var at = 0f; at < length; at += PlankWidth)
        {
            var plank = Rect.Between(deck.Min + along * at, deck.Min + along * (at + PlankWidth) + width);
            canvas.Fill(
                new Outline().Box(plank),
                Colour.Lerp(material.Base, material.Light, canvas.Between(0, 1)),
                material.Dark,
                1.8f
            );
        }
        // The rail on the lower or right side comes last, so it lies over the planks and the other
        // rail.
        foreach (var start in (ReadOnlySpan<Vector2>)[deck.Min, deck.Min + width])
        {
            var rail = new Outline().Line(start, start + along * length);
            // The narrower stroke on top leaves 2.25 of the line colour showing on either side as
            // an outline.
            canvas.Stroke(rail, material.Line, 11);
            canvas.Stroke(rail, material.Dark, 6.5f);
            var posts = new Outline();
            foreach (var share in (ReadOnlySpan<float>)[0, 0.5f, 1])
                posts.Box(Rect.Around(start + along * length * share - new Vector2(0, 4), new Vector2(11, 19)));
            canvas.Fill(posts, material.Base, material.Line, 2.2f);
        }
    }
}
