/*
 * Builds the rewards spread and its popups, in which a watched advert earns a card, coins or
 * experience. An offer on the spread opens a list or a question, whose Watch button asks the menu
 * for the advert, and a further popup shows what was gained. The list of winnable cards is the
 * intricate part: Winnable draws it once for each layout in AdvertRoll.LayoutLevels and registers
 * every portrait with the menu, so it can show those that apply.
 */
using static Quarrowind.Content.BookParts;
using static Quarrowind.Content.Ui;

namespace Quarrowind.Content;

/// <summary>The three rewards that an advert can earn.</summary>
internal static class OffersBook
{
    private const string Coins = "coin";
    private const string Experience = "star";

    private const int WinnableColumns = 11;
    private const float WinnableGap = 6;

    /// <summary>As large as the all-cards book draws its entries, and as many of them as the widest list needs.</summary>
    private static readonly Vector2 WinnableSize = new(90, 108);
    /// <summary>
    /// The last column needs no gap, hence the subtraction: 11 * 96 - 6 = 1050. Static fields are
    /// set in the order they are written, so this must stay below WinnableSize, which would
    /// otherwise still be zero.
    /// </summary>
    private static readonly Vector2 ListSize = new(WinnableColumns * (WinnableSize.X + WinnableGap) - WinnableGap, 400);

    public static SceneObject Build(MenuManager menu) =>
        Spread(
                "Offers Book",
                Rays(Left + PageWidth / 2, 300, 400).Tinted(Palette.Gold),
                PageHeading(Left, "Rewards"),
                Icon(Left + 96, 180, 220, "gift"),
                Standing(Left + 76, 440, 1.9f, Kinds.Goblin),
                Standing(Left + 336, 440, 1.9f, Kinds.Imp, facingLeft: true),
                Divider(Left, 466),
                Text(
                    (Left + 24, 492, PageWidth - 48, 100),
                    "Watch a short advert to its end, and the reward of your choice is yours.",
                    22
                ),
                Offer(0, "cards", "A card that you have met", "Win a Card", menu.ViewCardsAvailableFromWatchingAd),
                Offer(
                    1,
                    Coins,
                    $"{MenuManager.AdvertCurrency} coins for the shop",
                    "Get Coins",
                    menu.ClickOnWatchAdForMoney
                ),
                Offer(
                    2,
                    Experience,
                    $"{MenuManager.AdvertExp} player experience",
                    "Get Experience",
                    menu.ClickOnWatchAdForExp
                ),
                HomeBookmark(menu)
            )
            .As(out menu.dailysBook);

    /// <summary>
    /// The amounts come from the same MenuManager values as on the spread, so offer, question and
    /// reward agree. The Box around the winnable cards has no size and only sets their origin,
    /// under the line of text.
    /// </summary>
    public static IEnumerable<IPlaced> Popups(MenuManager menu) =>
        [
            Popup(
                    "Cards You Can Win",
                    ListSize.X + 80,
                    620,
                    Text(
                        (40, 52, ListSize.X, 36),
                        "Watch an advert to win one of these at random. Pass more levels to meet more cards.",
                        21
                    ),
                    Box((40, 104, 0, 0), AdvertRoll.LayoutLevels.SelectMany((_, layout) => Winnable(menu, layout))),
                    Row(
                        560,
                        526,
                        Back(menu.ViewCardsAvailableFromWatchingAdBackBtn),
                        Watch(menu.AdvertiseForAnotherCard)
                    )
                )
                .As(out menu.viewCardsFromAdPopup),
            Dialog(
                    "Get Coins",
                    Coins,
                    $"Watch an advert to gain {MenuManager.AdvertCurrency} coins?",
                    Back(menu.GainMoneyFromAdAreYouSurePopupBackBtn),
                    Watch(menu.AdvertiseForMoney)
                )
                .As(out menu.AreYouSureAdGainMoneyPopup),
            Dialog(
                    "Get Experience",
                    Experience,
                    $"Watch an advert to gain {MenuManager.AdvertExp} experience?",
                    Back(menu.GainExpFromAdAreYouSurePopupBackBtn),
                    Watch(menu.AdvertiseForExperience)
                )
                .As(out menu.AreYouSureAdGainExpPopup),
            Dialog(
                    "You Won a Card!",
                    Splendid(180, 240, ShownCard(0, 6, 180).As(out menu.gainedCard)),
                    Text(default, "", 36).As(out menu.showCardGained),
                    Back(menu.GainCardFromAdPopupBackBtn)
                )
                .As(out menu.AdGainCardPopup),
            Gained(Coins, $"+{MenuManager.AdvertCurrency} Coins", menu.GainMoneyFromAdPopupBackBtn)
                .As(out menu.AdGainMoneyPopup),
            Gained(Experience, $"+{MenuManager.AdvertExp} Experience", menu.GainExpFromAdPopupBackBtn)
                .As(out menu.AdGainExpPopup),
        ];

    /// <summary>
    /// Offers are 154 high and 172 apart, so the three of them end at y 590 with gaps of 18.
    /// </summary>
    private static UiImage Offer(int row, string icon, string reward, string text, Action clicked) =>
        Inset(
            (Right + 10, 92 + row * 172, PageWidth - 20, 154),
            Icon(18, 29, 96, icon),
            Text((124, 22, 254, 40), reward, 20),
            Button((136, 74, 230, 58), text, clicked, icon: "play", size: 20)
        );

    private static Button Watch(Action chosen) => Choice("Watch", chosen, icon: "play");

    /// <summary>
    /// Coins and experience are fixed amounts, so this popup is complete when built, unlike the one
    /// for a card, whose picture and title are filled in later.
    /// </summary>
    private static SceneObject Gained(string icon, string amount, Action back) =>
        Dialog("Your Reward", Splendid(130, 130, Icon(5, 5, 120, icon)), Text(default, amount, 36), Back(back));

    /// <summary>Every layout draws its cards at the size of the book's entries, however few they are.</summary>
    private static IEnumerable<SceneObject> Winnable(MenuManager menu, int layout)
    {
        // A layout lasts until the level before the next one begins. Past the last entry
        // ElementAtOrDefault gives 0, which no layout level may therefore use, and the list then
        // runs to Milestones.TheEnd. If the levels were 1, 5 and 9, layout 0 would ask for level 4
        // and layout 2 for the end.
        var nextLayoutLevel = AdvertRoll.LayoutLevels.ElementAtOrDefault(layout + 1);
        var keys = AdvertRoll.WinnableAt(nextLayoutLevel > 0 ? nextLayoutLevel - 1 : Milestones.TheEnd);
        // There must be at least one key: with none, columns would be 0 and the division for rows
        // would throw, as would the use of portraits[0].
        var columns = Math.Min(keys.Length, WinnableColumns);
        var step = WinnableSize + new Vector2(WinnableGap);
        // Rounds up, so a part-filled row counts: 25 keys in 11 columns give (25 + 10) / 11 = 3
        // rows.
        var rows = (keys.Length + columns - 1) / columns;
        // Centres the grid in the list. Each step includes a gap, so the one after the last card
        // is added back. Four keys take 4 * 96 = 384, and (1050 - 384 + 6) / 2 = 336 is the left
        // edge.
        var corner = (ListSize - step * new Vector2(columns, rows) + new Vector2(WinnableGap)) / 2;
        // Made into an array so that each portrait is created once and the first can be replaced
        // below.
        var portraits = keys.Select(
                (key, index) => NamedPortrait(Place(index), key, CardTexts.ShortTitle(key), Ui.SmallestText).Object
            )
            .ToArray();
        // The first card shows whenever its layout does, so it brings the places of those not met yet.
        var places = keys.Select(
            (_, index) => Inset(Place(index), Icon(WinnableSize.X / 2 - 20, WinnableSize.Y / 2 - 20, 40, "lock"))
        );
        // The old first portrait is read before the box takes its position in the array. It
        // follows the places inside the box, so it covers its own lock, and the other portraits
        // come after the box and cover theirs.
        portraits[0] = Box(default, [.. places, portraits[0]]);
        // A card can appear in several layouts, so the layout is part of the key. The entries are
        // written only as the result is run through, which happens while the popup is being built.
        return keys.Zip(portraits, (key, portrait) => menu.showForAdTexts[(layout, key)] = portrait);

        // Fills row by row: with 11 columns, index 12 is column 1 of row 1. Rect.Around wants a
        // centre, hence the half size.
        Rect Place(int index) =>
            Rect.Around(corner + step * new Vector2(index % columns, index / columns) + WinnableSize / 2, WinnableSize);
    }
}
