/*
 * Builds a card's picture by stacking the backdrop of its chain, the back of its tier's
 * decoration, the creature and the decoration's front, all cut to one square. For draws it on
 * first request and keeps it by card key.
 */
using System.Collections.Concurrent;

namespace Quarrowind.Content;

/// <summary>The square picture on each card: its creature's portrait before the backdrop of its chain.</summary>
public static class CardPictures
{
    private const float Side = 100;

    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();

    public static Sprite For(string cardKey) => Drawn.GetOrAdd(cardKey, Draw);

    private static Sprite Draw(string cardKey)
    {
        var chain = UpgradeChains.Of(cardKey);
        // The first card of a chain is tier 1 and gets no decoration; the third would use
        // "cards/tier-3".
        var tier = Array.IndexOf(chain, cardKey) + 1;
        IEnumerable<Stamp> Rank(string side) => tier > 1 ? [Filling(Art.Get($"cards/tier-{tier}").Part(side))] : [];
        Mark[] marks =
        [
            Filling(Art.Get("cards/backdrop-" + Rig.FileName(chain[0]))),
            .. Rank("back"),
            .. Portrait(Rig.Of(cardKey)),
            .. Rank("front"),
        ];
        return new Drawing(
            $"{cardKey} portrait",
            new Rect(0, 0, Side, Side),
            [new Cutout($"M0 0H{Side}V{Side}H0Z", marks)]
        );
    }

    private static Stamp Filling(Sprite picture) => new(picture, Matrix3x2.CreateTranslation(-picture.Bounds.Min));

    private static IEnumerable<Stamp> Portrait(Rig rig)
    {
        // The data gives the crop's left, top and side. A side of 50 scales by 100 / 50 = 2, after
        // the corner has moved to the origin.
        var crop =
            Matrix3x2.CreateTranslation(-rig.Picture.DataPoint("portrait"))
            * Matrix3x2.CreateScale(Side / rig.Picture.DataNumbers("portrait")[2]);
        return rig
            .Pieces.Where(piece => piece.Limb != Limbs.Shadow && piece.ShowsIn(Motion.Idle, 0))
            .Select(piece => new Stamp(piece.Picture, crop));
    }
}
