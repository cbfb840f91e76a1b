/*
 * Builds a canvas that shows one card with its title and description for five seconds. A single
 * clip drives both the gold bar and the countdown. The caller learns the outcome through end,
 * which gets Finished from the clip's event or Skipped from the button; nothing here removes the
 * panel.
 */
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>A full-screen advert for one of the game's cards.</summary>
public static class AdvertPanel
{
    public const float Seconds = 5;

    public static SceneObject Build(Card card, Action<AdvertOutcome> end)
    {
        var progress = Image((3, 3, 834, 16), "ui/bar-fill").Tinted(Palette.Gold);
        var countdown = Caption((220, 596, 840, 32), "", 22);
        // Rounding up keeps the count from reaching 0 early: t of 0 shows 5, 0.5 leaves 2.5
        // seconds and shows 3, and only 1 shows 0.
        var show = new Clip(
            Seconds,
            (_, t) => (progress.Fill, countdown.Text) = (t, $"Reward in {Math.Ceiling(Seconds * (1 - t))}")
        )
        {
            Events = [new ClipEvent(1, _ => end(AdvertOutcome.Finished))],
        };
        return Canvas(
                "Advert",
                Curtain.CanvasOrder - 1,
                Block(View.Area, Palette.Panel).Solid(),
                Rays(390, 330, 900).Tinted(Palette.Gold.WithAlpha(0.25f)),
                CardLooks.View(240, 130, 300, card),
                Caption((620, 140, 460, 34), "Have you met...", 26, Align.Start),
                Caption((620, 176, 560, 70), card.Title, 56, Align.Start).Tinted(Palette.Gold),
                Text((620, 264, 480, 260), card.cardDescription, 24, Align.Start).Tinted(Palette.Cream).FromTop(),
                countdown,
                Image((220, 636, 840, 22), "ui/bar-track").Holding(progress),
                BackButton((1110, 24, 146, 52), "Skip", () => end(AdvertOutcome.Skipped), "fast")
            )
            .Playing(show);
    }
}
