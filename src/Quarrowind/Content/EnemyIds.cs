/*
 * Gives each kind of enemy a whole number as a compile-time constant, so that the number can stand
 * in constant expressions and switch cases. The values run from 0 to 39 with no gap and no repeat,
 * and a new kind would take 40. The compiler copies a constant into the code that uses it, so
 * after a change of value any other assembly that reads it has to be rebuilt too.
 */
namespace Quarrowind.Content;

/// <summary>The numbers by which waves and specials spawn enemies.</summary>
public static class EnemyIds
{
    /// <summary>Spawns nothing; only its delay runs.</summary>
    public const int Pause = 0;
    /// <summary>
    /// Numbering of real enemies starts here, since 0 is taken by the pause.
    /// </summary>
    public const int Goblin = 1;
    public const int Wolf = 2;
    public const int SkeletonArcher = 3;
    public const int Bat = 4;
    public const int BloodBat = 5;
    public const int GreatWolf = 6;
    public const int SwordGoblin = 7;
    public const int Jinn = 8;
    public const int Demon = 9;
    public const int DemonReborn = 10;
    public const int Bear = 11;
    public const int ClubGoblin = 12;
    public const int Cobra = 13;
    public const int Cyclops = 14;
    public const int Dino = 15;
    public const int FireDemon = 16;
    public const int Ghost = 17;
    public const int GiantMosquito = 18;
    public const int GuardKnight = 19;
    public const int HellHound = 20;
    public const int Imp = 21;
    public const int LittleKnight = 22;
    public const int LizardWarrior = 23;
    public const int Rook = 24;
    public const int SpearSkeleton = 25;
    public const int Trent = 26;
    public const int Yeti = 27;
    public const int Dwarf = 28;
    public const int BoneDragon = 29;
    public const int Beholder = 30;
    public const int Salamander = 31;
    public const int FireImp = 32;
    public const int Medusa = 33;
    public const int Skull = 34;
    public const int SmallDragon = 35;
    public const int Spider = 36;
    public const int Vampire = 37;
    public const int Dragon = 38;
    public const int FireDemonReborn = 39;
}
