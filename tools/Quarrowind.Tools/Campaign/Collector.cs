/*
 * Manages the scripted player's cards between battles, reading what he owns from the game's
 * managers and acting through the `Playtest`. `CampaignCommand` calls `PrepareFor` in the main
 * menu and `WantsAnotherDeck` once the level is open. The second records how many towers the map
 * holds, and the next `PrepareFor` for that level builds its deck around that number. As only the
 * first sight of a level is recorded, he turns back at most once for each.
 */
using static Quarrowind.Content.Kinds;

namespace Quarrowind.Tools;

/// <summary>The scripted player between levels: he upgrades, copies, shops and builds his deck, all as the books show it.</summary>
public sealed class Collector(Playtest game)
{
    /// <summary>
    /// With a limit of 10 cards this makes 4.5, so he lacks towers while he owns four or fewer, and
    /// a deck takes up to five.
    /// </summary>
    private const float TowerShare = 0.45f;

    // What he likes to buy, best first.
    private static readonly string[] Towers = [Imp, SkeletonArcher];
    private static readonly string[] Others =
    [
        SmallDragon,
        LizardWarrior,
        SpearSkeleton,
        GiantMosquito,
        Cobra,
        Bat,
        Wolf,
        Goblin,
    ];

    /// <summary>How many towers each map that he has seen has room for.</summary>
    private readonly Dictionary<int, int> towerSites = [];

    private static MenuManager Menu => MenuManager.Instance;
    private static int DeckLimit => PlayerDetailsManager.Instance.deckCardAmountLimit;
    /// <summary>
    /// One entry for each copy, so three owned Wolves appear three times and can fill three places.
    /// </summary>
    private static IEnumerable<Card> Owned =>
        Menu.myCardList.SelectMany(owned => Enumerable.Repeat(CardTable.Get(owned.Key), owned.Value));
    private static bool LacksTowers => Owned.Count(IsTower) < DeckLimit * TowerShare;

    /// <summary>At the first sight of a map that has no room for most of his towers, he goes back for other cards.</summary>
    public bool WantsAnotherDeck(int level, int sites) =>
        towerSites.TryAdd(level, sites) && Menu.myDeckList.Select(CardTable.Get).Count(IsTower) > 2 * sites;

    public void PrepareFor(int level)
    {
        if (Menu.currentLevel < 2)
            return;
        // Experience goes first, because a copied tower may end the lack of towers that steers the
        // shopping. The deck comes last, when all new cards are in.
        SpendExperience();
        Shop();
        // A map not yet seen counts as having room for a whole deck, so only the tower share
        // limits it.
        var deck = ChooseDeck(towerSites.GetValueOrDefault(level, DeckLimit));
        Equip(deck);

        // The opening card must be affordable with the starting crystals. Any tower beats any
        // other card, and worth decides among equals; with no candidate `MaxBy` gives null and the
        // choice stays as it is.
        var crystals = PlayerDetailsManager.Instance.startingMoneyBankAmountLimit;
        var opening = deck.Where(card => card.crystalCost <= crystals && Fights(card))
            .MaxBy(card => (IsTower(card), Worth(card)));
        if (Menu.currentLevel >= Milestones.OpeningCard && opening is not null && opening.cardName != Menu.openingCard)
            game.ChooseOpeningCard(opening.cardName);
    }

    private static bool IsTower(Card card) => card.cardType == CardType.Tower;

    private static bool Fights(Card card) => card.cardName is not (Dwarf or Jojo);

    /// <summary>He takes a card's cost for a measure of its strength, as most players do.</summary>
    private static float Worth(Card card) => card.crystalCost * (card.cardType == CardType.Attack ? 2 : 1);

    private void SpendExperience()
    {
        foreach (var key in SavedCards.WithExperience)
        {
            while (Menu.myCardList.GetValueOrDefault(key) > 0 && Menu.game.exp[key] >= CardUpgradeManager.UpgradeCost)
                game.UpgradeCard(key);
            // Upgrades have had first call on the experience. A copy is made only of a tower he
            // has once, so each key gains at most one here.
            var wantsAnother =
                Menu.myCardList.GetValueOrDefault(key) == 1 && IsTower(CardTable.Get(key)) && LacksTowers;
            if (wantsAnother && Menu.game.exp[key] >= CardUpgradeManager.CopyCost)
                game.CopyCard(key);
        }
    }

    private void Shop()
    {
        // The choice is made anew after each purchase, as the counts have changed. He stops when
        // the card he wants is too dear and saves for it instead of taking a cheaper one.
        while (NextPurchase() is { } key && CardTable.Get(key).cardShopCost <= Menu.gameCurrency)
            game.Buy(key);
    }

    /// <summary>
    /// Takes the card he has fewest of, and the earlier in the list on a tie: with two Imps and one
    /// SkeletonArcher it is the SkeletonArcher. Null means that his level allows none of them.
    /// </summary>
    private static string? NextPurchase() =>
        (LacksTowers ? Towers : Others)
            .Where(key => CardShopManager.PlayerLevelFor(key) <= Menu.game.playerLevel)
            .Where(key => key != SmallDragon || !Menu.game.smallDragonBought)
            .MinBy(key => Menu.myCardList.GetValueOrDefault(key));

    private static List<Card> ChooseDeck(int sites)
    {
        var best = Owned.Where(card => card.cardName != Dwarf).OrderByDescending(Worth).ToList();
        // With a limit of 10, a map with three sites gets three towers and one with eight gets
        // five.
        var towers = Math.Min(sites, (int)MathF.Ceiling(DeckLimit * TowerShare));
        List<Card> deck = [];
        // Towers come first so that other cards cannot take their places; the rest fill up as far
        // as the deck rule has room.
        foreach (var card in best.Where(IsTower).Take(towers).Concat(best.Where(card => !IsTower(card))))
            if (DeckRule.RoomFor(card.cardName, deck.ConvertAll(held => held.cardName), DeckLimit) == DeckRoom.Free)
                deck.Add(card);
        return deck;
    }

    private void Equip(List<Card> deck)
    {
        // The difference is negative for cards to take out, and sorting puts those first, so a
        // full deck has room before anything is added. Three Goblins where one is wanted give -2,
        // hence two removals.
        var changes = CardTable
            .Keys.Select(key =>
                (Key: key, More: deck.Count(card => card.cardName == key) - Menu.FindCardAmountInDeck(key))
            )
            .Where(change => change.More != 0)
            .OrderBy(change => change.More);
        foreach (var (key, more) in changes.ToList())
            for (var i = 0; i < Math.Abs(more); i++)
                _ = more > 0 ? game.AddToDeck(key) : game.RemoveFromDeck(key);
    }
}
