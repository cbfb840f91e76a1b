/*
 * PlayAttackCard creates a strike near the release point, puts it in drawing order and tallies the
 * play. AllyAttackRoutine then picks the coroutine for its kind: several just wait and destroy the
 * strike, while the great wolf, hell hound and Jojo act in timed phases first. Jojo's also changes
 * the hand, returning up to two discarded cards to the pile and refilling empty slots before his
 * wolves appear.
 */
namespace Quarrowind.Battle;

// Attack cards: where their strike appears, how long it lasts, and what it leaves behind.
public sealed partial class GameManager
{
    private const float FlyerStartHeight = 4;
    private const int JojoWolves = 3;

    /// <summary>The point at which the last attack card was released.</summary>
    public Vector2 attackCardPosition;

    public void PlayAttackCard(Card card, Cell tile)
    {
        var hero = Player.Instance;
        // A hero casting leftwards stands to the right of the target, so the quarter tile is
        // added; otherwise it is subtracted.
        var towardsHero = LevelManager.TileSize * (hero.CastsLeftwards ? 0.25f : -0.25f);
        // Swooping kinds start level with the hero across the map and 4 units above the release
        // point; the rest start almost on it.
        var start = AllyAttack.Swoops(card.cardName)
            ? new Vector2(hero.Position.X, attackCardPosition.Y + FlyerStartHeight)
            : attackCardPosition + new Vector2(towardsHero, 0);
        PlayStrikeSound(card.cardName);

        var strike = CreateFromAllyList(card.cardName, start).Get<AllyAttack>();
        strike.spriteSortingOrder = globalSpriteSortingOrder++;
        strike.View.Order = DrawOrder.InRow(tile, strike.spriteSortingOrder);
        TallyPlay(card);
    }

    /// <summary>The life of a strike, which runs it on itself. Flyers end on arrival instead.</summary>
    public IEnumerator<Wait> AllyAttackRoutine(AllyAttack strike) =>
        strike.cardName switch
        {
            Kinds.GreatWolf => GreatWolfStrike(strike),
            Kinds.HellHound => HellHoundStrike(strike),
            Kinds.Jojo => JojoStrike(strike),
            Kinds.LittleKnight => AllyAttackDeathRoutine(strike.Object, 7),
            Kinds.Ghost => AllyAttackDeathRoutine(strike.Object, 10),
            Kinds.Skull => AllyAttackDeathRoutine(strike.Object, 15),
            _ => AllyAttackDeathRoutine(strike.Object, 1),
        };

    /// <summary>The oldest enemy anywhere on the map, other than the one to skip.</summary>
    public static SceneObject? SeekTargets(SceneObject? skip)
    {
        var found = Stage.Tagged(Tags.Enemy).FirstOrDefault(enemy => enemy != skip);
        if (found is not null)
            Log.Write($"Target {(skip is null ? 1 : 2)}: {found.Name}");
        return found;
    }

    private IEnumerator<Wait> GreatWolfStrike(AllyAttack strike)
    {
        yield return Wait.Seconds(1);
        strike.AnimateSpecial();
        strike.Enabled = false;
        yield return Wait.Seconds(1);
        // The manager hosts the wolf's growing-in, because a routine hosted by the strike would
        // end when the strike is destroyed on the next line.
        SummonAlly(Kinds.WolfSummon, strike.Position, this);
        strike.Object.Destroy();
    }

    private static IEnumerator<Wait> HellHoundStrike(AllyAttack strike)
    {
        yield return Wait.Seconds(1);
        strike.AnimateSpecial();
        yield return Wait.Seconds(0.5f);
        var firePoint = strike.FacesLeft ? strike.firePointLeft : strike.firePointRight;
        var target1 = SeekTargets(null);
        // Skips the first target so that the two shots go to different enemies. With one enemy
        // left the second target is null, and with none both are; HellHoundSpecial is called
        // either way.
        var target2 = SeekTargets(target1);
        strike.HellHoundSpecial(firePoint, target1);
        strike.HellHoundSpecial(firePoint, target2);
        yield return Wait.Seconds(0.5f);
        strike.Object.Destroy();
    }

    private IEnumerator<Wait> JojoStrike(AllyAttack strike)
    {
        SoundManager.Instance.PlaySFX(Sounds.jojoSoundEffect);
        yield return Wait.Seconds(0.5f);
        // One restore for each hand. With a single discarded card the first pass takes it and the
        // second only logs.
        foreach (var (number, hand) in new[] { (1, strike.firePointLeft), (2, strike.firePointRight) })
        {
            if (discardPile.Count == 0)
            {
                Log.Write($"Restore Card {number}: No cards in Discard Pile");
                continue;
            }
            Stage.Create(Effects.cardRestoreAnim, hand.Position).SetParent(hand);
            RestoreDiscardedCard();
        }
        // Runs after both restores, so each returned card has been shuffled in before any slot
        // draws.
        RefillEmptySlots();
        // The wolves appear at one position, but Muster gives each a free home, stepping 0.25 to
        // the right past those already taken.
        for (var i = 0; i < JojoWolves; i++)
            SummonAlly(Kinds.WolfSummon, strike.Position, this);
        yield return Wait.Seconds(1.5f);
        strike.Object.Destroy();
    }

    private static void PlayStrikeSound(string cardName)
    {
        var sound = SoundManager.Instance;
        Action? play = cardName switch
        {
            Kinds.Bat or Kinds.BloodBat => sound.PlayBatSound,
            Kinds.Rook or Kinds.Ghost or Kinds.Skull => sound.PlayRookSound,
            Kinds.Wolf or Kinds.GreatWolf or Kinds.HellHound => sound.PlayWolfSound,
            Kinds.LittleKnight => sound.PlayLittleKnightSound,
            Kinds.Dino or Kinds.Salamander => sound.PlayDinoSound,
            Kinds.GiantMosquito => sound.PlayMosquitoSound,
            _ => null,
        };
        // Kinds without a sound of their own strike silently.
        play?.Invoke();
    }
}
