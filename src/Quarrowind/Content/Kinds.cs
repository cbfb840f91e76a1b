/*
 * Gives each kind one constant whose text is its own name, through nameof, so that renaming a
 * constant also changes its value. The level tables use these constants for rewards, and
 * Rig.FileName turns a kind's text into the name of its picture file. A creature that exists as
 * enemy, ally and tower has a separate string for each, and nothing here links them: code that
 * means all of them must name each one.
 */
namespace Quarrowind.Content;

/// <summary>The names by which the rules tell cards, creatures and towers apart.</summary>
public static class Kinds
{
    // Card keys. An enemy goes by the bare name of its card.
    public const string Goblin = nameof(Goblin);
    /// <summary>
    /// The waves in the level tables spell enemy names out as plain text, so renaming a constant
    /// does not change them and the compiler does not notice. Change both together.
    /// </summary>
    public const string Wolf = nameof(Wolf);
    public const string SkeletonArcher = nameof(SkeletonArcher);
    public const string Bat = nameof(Bat);
    public const string BloodBat = nameof(BloodBat);
    public const string GreatWolf = nameof(GreatWolf);
    public const string SwordGoblin = nameof(SwordGoblin);
    public const string Demon = nameof(Demon);
    public const string Jinn = nameof(Jinn);
    public const string FireDemon = nameof(FireDemon);
    public const string Cyclops = nameof(Cyclops);
    public const string Rook = nameof(Rook);
    public const string ClubGoblin = nameof(ClubGoblin);
    public const string Spider = nameof(Spider);
    public const string HellHound = nameof(HellHound);
    public const string LittleKnight = nameof(LittleKnight);
    public const string Ghost = nameof(Ghost);
    public const string Skull = nameof(Skull);
    public const string Cobra = nameof(Cobra);
    public const string Beholder = nameof(Beholder);
    public const string Medusa = nameof(Medusa);
    public const string SpearSkeleton = nameof(SpearSkeleton);
    public const string GuardKnight = nameof(GuardKnight);
    public const string Yeti = nameof(Yeti);
    public const string Imp = nameof(Imp);
    public const string FireImp = nameof(FireImp);
    public const string Vampire = nameof(Vampire);
    public const string LizardWarrior = nameof(LizardWarrior);
    public const string Bear = nameof(Bear);
    public const string Trent = nameof(Trent);
    /// <summary>
    /// Rig.FileName splits a name at its capitals, so this one becomes "giant-mosquito". Changing
    /// the capitals of a name changes the file that is looked for.
    /// </summary>
    public const string GiantMosquito = nameof(GiantMosquito);
    public const string Dino = nameof(Dino);
    public const string Dwarf = nameof(Dwarf);
    public const string Salamander = nameof(Salamander);
    /// <summary>
    /// The enemy alone. SmallDragonFromTower and SmallDragonAlly are different strings, so a
    /// comparison with this one matches neither.
    /// </summary>
    public const string SmallDragon = nameof(SmallDragon);
    public const string BoneDragon = nameof(BoneDragon);
    public const string Dragon = nameof(Dragon);
    /// <summary>
    /// Also the special reward of Level14.
    /// </summary>
    public const string Jojo = nameof(Jojo);
    public const string MidKnight = nameof(MidKnight);
    /// <summary>
    /// Also the special reward of Level42. OmegaTower is a separate kind.
    /// </summary>
    public const string Omega = nameof(Omega);

    // The figures of the hero.
    public const string HeroYoung = nameof(HeroYoung);
    /// <summary>
    /// A kind apart from HeroYoung, so Rig loads and caches a separate figure for each.
    /// </summary>
    public const string HeroOld = nameof(HeroOld);

    // Enemies that rise from a slain demon.
    public const string DemonReborn = nameof(DemonReborn);
    /// <summary>
    /// Not equal to FireDemon, so a rule written for the first form does not reach the risen one
    /// unless it names both.
    /// </summary>
    public const string FireDemonReborn = nameof(FireDemonReborn);

    // Allies that a tower, an attack or another ally calls up.
    public const string WolfSummon = nameof(WolfSummon);
    /// <summary>
    /// Differs from both Demon and DemonTower; the three share a word but no value.
    /// </summary>
    public const string DemonAlly = nameof(DemonAlly);
    public const string FireDemonAlly = nameof(FireDemonAlly);
    public const string CyclopsAlly = nameof(CyclopsAlly);
    /// <summary>
    /// Kept apart from GuardKnightAlly, so the two guard knights on the hero's side can be told
    /// from each other by kind alone.
    /// </summary>
    public const string MidKnightsGuardKnight = nameof(MidKnightsGuardKnight);
    /// <summary>
    /// Becomes "small-dragon-from-tower" in Rig.FileName, a different picture name from that of
    /// SmallDragon or SmallDragonAlly.
    /// </summary>
    public const string SmallDragonFromTower = nameof(SmallDragonFromTower);
    public const string BoneDragonFromTower = nameof(BoneDragonFromTower);
    public const string DragonFromTower = nameof(DragonFromTower);

    // Allies that a card summons.
    public const string BearAlly = nameof(BearAlly);
    /// <summary>
    /// The suffix is part of the value, so this cannot stand in where the card key Beholder is
    /// expected.
    /// </summary>
    public const string BeholderAlly = nameof(BeholderAlly);
    public const string BoneDragonAlly = nameof(BoneDragonAlly);
    public const string ClubGoblinAlly = nameof(ClubGoblinAlly);
    public const string CobraAlly = nameof(CobraAlly);
    public const string DragonAlly = nameof(DragonAlly);
    public const string GoblinAlly = nameof(GoblinAlly);
    public const string GuardKnightAlly = nameof(GuardKnightAlly);
    public const string LizardWarriorAlly = nameof(LizardWarriorAlly);
    public const string MedusaAlly = nameof(MedusaAlly);
    public const string MidKnightAlly = nameof(MidKnightAlly);
    public const string SmallDragonAlly = nameof(SmallDragonAlly);
    public const string SpearSkeletonAlly = nameof(SpearSkeletonAlly);
    public const string TrentAlly = nameof(TrentAlly);
    public const string YetiAlly = nameof(YetiAlly);

    // Towers.
    public const string CyclopsTower = nameof(CyclopsTower);
    /// <summary>
    /// Names the tower itself; the creature that fights for the player is DemonAlly.
    /// </summary>
    public const string DemonTower = nameof(DemonTower);
    public const string DwarfTower = nameof(DwarfTower);
    public const string FireDemonTower = nameof(FireDemonTower);
    public const string FireImpTower = nameof(FireImpTower);
    public const string ImpTower = nameof(ImpTower);
    public const string JinnTower = nameof(JinnTower);
    public const string OmegaTower = nameof(OmegaTower);
    public const string SpiderTower = nameof(SpiderTower);
    public const string VampireTower = nameof(VampireTower);
}
