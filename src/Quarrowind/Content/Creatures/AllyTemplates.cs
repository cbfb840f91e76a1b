namespace Quarrowind.Content;

/// <summary>Everything that fights for the player: what each card puts on the map, and the allies that those call up.</summary>
public static class AllyTemplates
{
    /// <summary>In the interface's units, from the health bar's middle to the lifetime bar's.</summary>
    private const float LifetimeBarBelow = 8;

    /// <summary>In cells.</summary>
    private const float LifetimeBarRise = 0.09f;

    /// <summary>How large a trap is drawn as it strikes, against a creature of the usual size.</summary>
    private const float StrikingTrapSize = 1.25f;

    private static readonly Rect LifetimeFill = (-17.4f, -1.7f, 38.2f, 3.4f);

    private static readonly Dictionary<string, Template> ByName = CardTable
        .Keys.Select(key => ForCard(CardTable.Get(key)))
        .Concat(AllyTable.Called.Select(row => Ally(row.Key, row.Value, Tags.AllySummon)))
        .ToDictionary(template => template.Name);

    public static IEnumerable<Template> All => ByName.Values;

    public static Template? Find(string name) => ByName.GetValueOrDefault(name);

    private static Template ForCard(Card card) =>
        card.cardType switch
        {
            CardType.Attack => StrikeTemplates.For(card),
            CardType.Tower => TowerTemplates.For(card),
            _ => Ally(card.cardName, AllyTable.Summons[card.cardName]),
        };

    private static Template Ally(string name, AllyStats stats, params string[] tags)
    {
        // A trap waits at half its size and strikes at its full size or half as large again; either way it should
        // strike about as large as the largest creatures stand.
        var size = stats.Figure switch
        {
            Kinds.Beholder => StrikingTrapSize,
            Kinds.Cobra or Kinds.Medusa => StrikingTrapSize / Unit.StrikingTrapScale,
            _ => 1,
        };
        var body = new Lazy<CreatureBody>(() =>
            new CreatureBody(stats.Creature, Figure.Of(stats.Figure, Dress.Ally, size), isAlly: true)
        );
        return new Template(name, () => Equip(body.Value.Make(tags), stats));
    }

    private static Monster Equip(Monster ally, AllyStats stats)
    {
        ally.myAnimator.Enabled = false;
        ally.spriteRenderer.HiddenByMasks = ally.enemyName is Kinds.DemonAlly or Kinds.FireDemonAlly;
        if (ally.enemyName is Kinds.FireDemonAlly or Kinds.ClubGoblinAlly or Kinds.CyclopsAlly or Kinds.MidKnightAlly)
            ally.damageImpactEffect = Effects.Slam;
        if (stats.Lifetime > 0)
        {
            // Under the health bar, which rises to leave the head clear.
            ally.totalLimitedTime = stats.Lifetime;
            ally.healthBar.LocalPosition += new Vector2(0, LifetimeBarRise);
            ally.limitedTimeBar = CreatureBody.AddBar(
                ally.healthBar,
                "props/bar-ally-time",
                Palette.Gold,
                LifetimeFill,
                below: LifetimeBarBelow
            );
        }

        // A trap's ring always shows, and is scaled up to its reach as the trap is placed.
        var growth = ally.IsTrap ? GameManager.TrapRingScale(stats.Figure) * Unit.WaitingTrapScale : 1;
        var ring = Props.RangeCircle(stats.Ring / growth, shown: ally.IsTrap);
        ally.aggroRing = ring.Add(new AllySummonsAggro { distractionCount = stats.Holds });
        return ally.Holding(ring);
    }
}
