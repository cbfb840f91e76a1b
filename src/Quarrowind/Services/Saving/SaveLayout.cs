/*
 * Lists the members of the save in file order and ties each name to a place in a Game. The helpers
 * below build the repeated groups for cutscenes, decks and cards, and pass each entry through
 * Member, which makes the reader and the writer from a single reference. SaveFormat takes its
 * names, types and order from this list, so a change here changes the file.
 */
using System.Runtime.InteropServices;

namespace Quarrowind.Services;

/// <summary>One named value of the save file, and where a <see cref="Game"/> keeps it.</summary>
internal sealed record SaveMember(string Name, Type Type, Func<Game, object?> Read, Action<Game, object?> Write);

/// <summary>The members of the save file in their order. Players' files depend on every name here.</summary>
internal static class SaveLayout
{
    /// <summary>
    /// The position in this array is the index into game.decks. It must stay above Members, because
    /// static fields are initialised from top to bottom and Members reads it.
    /// </summary>
    private static readonly string[] DeckNames = ["myDeck", "myDeck2", "myDeck3"];

    public static readonly IReadOnlyList<SaveMember> Members =
    [
        Member("currentLevel", game => ref game.currentLevel),
        Member("playerLevel", game => ref game.playerLevel),
        Member("playerExp", game => ref game.playerExp),
        Member("gameCurrency", game => ref game.gameCurrency),
        Member("selectedLevelPage", game => ref game.selectedLevelPage),
        Member("playerType", game => ref game.playerType),
        Member("fireBallAttackDamage", game => ref game.fireBallAttackDamage),
        Member("deckCardAmountLimit", game => ref game.deckCardAmountLimit),
        Member("orbHealthAmountLimit", game => ref game.orbHealthAmountLimit),
        Member("startingMoneyBankAmountLimit", game => ref game.startingMoneyBankAmountLimit),
        Member("battleTextOption", game => ref game.battleTextOption),
        Member("sFX", game => ref game.sFX),
        Member("music", game => ref game.music),
        Member("deckOptionsUnlocked", game => ref game.deckOptionsUnlocked),
        Member("openingCardUnlocked", game => ref game.openingCardUnlocked),
        Member("feedbackBtnUnlocked", game => ref game.feedbackBtnUnlocked),
        Member("ReviewPopupUnlocked", game => ref game.ReviewPopupUnlocked),
        Member("chapter1Completed", game => ref game.chapter1Completed),
        Member("clickedNextPage", game => ref game.clickedNextPage),
        Member("chapter2Completed", game => ref game.chapter2Completed),
        Member("allLevelsCompleted", game => ref game.allLevelsCompleted),
        Member("hasGoblin", game => ref game.hasGoblin),
        Member("smallDragonBought", game => ref game.smallDragonBought),
        Member("seenHelpTextValue", game => ref game.seenHelpTextValue),
        .. Enumerable.Range(0, Game.CutsceneCount).Select(CutsceneFlag),
        Member("equippedDeck", game => ref game.equippedDeck),
        .. DeckNames.SelectMany(DeckHeading),
        .. DeckNames.SelectMany(DeckSlots),
        .. PerCard(SavedCards.All, key => "hasCard" + key, game => game.hasCard),
        .. PerCard(SavedCards.All, key => char.ToLowerInvariant(key[0]) + key[1..], game => game.copies),
        .. PerCard(SavedCards.WithExperience, key => "exp" + key, game => game.exp),
    ];

    /// <summary>
    /// Returns a reference to the field, not its value, so that one lambda serves for both reading
    /// and assigning.
    /// </summary>
    private delegate ref T Place<T>(Game game);

    /// <summary>
    /// The cast in the writer unboxes, so the value must have exactly the type T: a boxed int for a
    /// float member throws, and so does null for an int.
    /// </summary>
    private static SaveMember Member<T>(string name, Place<T> place) =>
        new(name, typeof(T), game => place(game), (game, value) => place(game) = (T)value!);

    /// <summary>
    /// Names count from 1 and the array from 0: index 0 is stored as cutscene1Completed.
    /// </summary>
    private static SaveMember CutsceneFlag(int cutscene) =>
        Member($"cutscene{cutscene + 1}Completed", game => ref game.cutsceneCompleted[cutscene]);

    /// <summary>
    /// The two names follow different patterns. For index 1 they are myDeck2_count and
    /// deck2_OpeningCard.
    /// </summary>
    private static IEnumerable<SaveMember> DeckHeading(string name, int deck) =>
        [
            Member($"{name}_count", game => ref game.decks[deck].count),
            Member($"deck{deck + 1}_OpeningCard", game => ref game.decks[deck].openingCard),
        ];

    /// <summary>
    /// Slots are numbered from 0, so the first deck runs from myDeck_0 to myDeck_29. Unused slots
    /// are members too, which keeps the number of members the same for every save.
    /// </summary>
    private static IEnumerable<SaveMember> DeckSlots(string name, int deck) =>
        Enumerable
            .Range(0, SavedDeck.SlotCount)
            .Select(slot => Member($"{name}_{slot}", game => ref game.decks[deck].slots[slot]));

    /// <summary>
    /// The table must already hold each key, since a missing one gives a null reference that throws
    /// when it is read or assigned. The lookup is repeated on each access, so no reference outlives
    /// a resize of the dictionary. A key "Wolf" would yield the names hasCardWolf, wolf and expWolf
    /// in the three groups.
    /// </summary>
    private static IEnumerable<SaveMember> PerCard<T>(
        IEnumerable<string> keys,
        Func<string, string> nameOf,
        Func<Game, Dictionary<string, T>> table
    ) => keys.Select(key => Member(nameOf(key), game => ref CollectionsMarshal.GetValueRefOrNullRef(table(game), key)));
}
