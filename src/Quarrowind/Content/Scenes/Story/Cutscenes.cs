/*
 * Describes seven cutscenes, each by a number, a title, its speakers and a function that makes the
 * cast. The cast is a function of the manager because Speaking reads the label's text at once, so
 * the speech panels must have been made before it runs. Where left is null no left label is made,
 * and the cast has to keep to textRightPanel. Several casts also leave actors or their animation
 * machines in fields of the manager, so that it can direct them during the scene.
 */
using static Quarrowind.Content.Actors;
using static Quarrowind.Content.Kinds;
using static Quarrowind.Content.Theatre;

namespace Quarrowind.Content;

/// <summary>The sets and casts of the seven cutscenes.</summary>
public static class Cutscenes
{
    /// <summary>
    /// The shared speakers are records, so a scene that needs an opening line takes a changed copy
    /// through "with" and leaves these as they are. Their own Opening is empty, which makes their
    /// panels start blank.
    /// </summary>
    private static readonly Speaker OmegaSpeaks = new(Omega, "Omega", Colour.Hex(0x8a56d6));
    private static readonly Speaker MidKnightSpeaks = new(MidKnight, "Mid Knight", Palette.Red);

    /// <summary>
    /// By their numbers the scenes run 1, 5, 2, 6, 3, 4, 7, so a place in this list must not be
    /// taken for a scene's number. Each read builds them anew.
    /// </summary>
    public static IEnumerable<Scene> All => [ThroneHall, Jungle, Balcony, Keep, Moor, Battlements, Roost];

    /// <summary>
    /// Actors face right unless told otherwise, so facingLeft turns Omega towards Mid Knight. The
    /// label given to Speaking must belong to the actor's own side, or the wrong figure would move
    /// while the words are typed.
    /// </summary>
    private static Scene ThroneHall =>
        Cutscene(
            1,
            "Omega's Throne Hall",
            "throne-hall",
            MidKnightSpeaks with
            {
                Opening = "Grr...",
            },
            OmegaSpeaks,
            manager =>
                [
                    Flame(128, 330, 4),
                    Flame(1152, 330, 4),
                    Actor(MidKnight, 340, 555, 1.75f).Speaking(manager.textLeftPanel),
                    Actor(Omega, 940, 555, 1.85f, facingLeft: true).Speaking(manager.textRightPanel),
                ]
        );

    /// <summary>
    /// Omega is built hidden, and the manager gets his scene object, through which he can be
    /// brought in later. Speaking has to come before .Object in the chain, because it works on the
    /// animation machine and not on the scene object.
    /// </summary>
    private static Scene Jungle =>
        Cutscene(
            5,
            "Deep in the Jungle",
            "jungle",
            new Speaker(Jojo, "Jojo", Colour.Hex(0x4cb050), "Ahh... peace and quiet."),
            OmegaSpeaks,
            manager =>
                [
                    Prop("temple", 640, 425, 1.9f),
                    Prop("totem", 170, 470, 2.2f),
                    Prop("idol", 1185, 478, 1.4f),
                    Prop("fern-flower", 510, 450, 1.8f),
                    Prop("fern", 780, 446, 1.8f),
                    Prop("fern", 90, 530, 2.6f),
                    Prop("fern-flower", 1210, 560, 2.6f),
                    Prop("toadstool", 1110, 530, 1.8f),
                    Actor(Jojo, 350, 555, 1.6f).Speaking(manager.textLeftPanel),
                    Actor(Omega, 920, 555, 1.85f, facingLeft: true)
                        .Speaking(manager.textRightPanel)
                        .Object.Hidden()
                        .As(out manager.omega),
                ]
        );

    /// <summary>
    /// Both actors stand at y 555 and so share a drawing order. Their different x values keep them
    /// from idling in step, since Actor stretches the loop by x / View.Width / 5.
    /// </summary>
    private static Scene Balcony =>
        Cutscene(
            2,
            "High Above the Badlands",
            "balcony",
            MidKnightSpeaks with
            {
                Opening = "Grr...?",
            },
            OmegaSpeaks,
            manager =>
                [
                    Actor(MidKnight, 320, 555, 1.75f).Speaking(manager.textLeftPanel),
                    Actor(Omega, 960, 555, 1.85f, facingLeft: true).Speaking(manager.textRightPanel),
                ]
        );

    /// <summary>
    /// Mid Knight takes the right side here and has no opening line. The manager keeps both
    /// animation machines, not the scene objects, as this scene turns on their states: a strike
    /// returns to Idle afterwards, while Die has no transition out, so an actor that falls stays
    /// down.
    /// </summary>
    private static Scene Keep =>
        Cutscene(
            6,
            "Mid Knight's Keep",
            "keep",
            new Speaker(GuardKnight, "Guard Knight", Colour.Hex(0x4f7be0), "Boss!  Boss!  Bad news!"),
            MidKnightSpeaks,
            manager =>
                [
                    Flame(400, 262, 2.6f),
                    Flame(880, 262, 2.6f),
                    Prop("statue", 130, 480, 2.3f),
                    Prop("barrels", 1160, 490, 2.4f),
                    Prop("hay", 1060, 462, 2),
                    Actor(GuardKnight, 470, 550, 2.1f)
                        .Speaking(manager.textLeftPanel)
                        .Mortal()
                        .As(out manager.guardKnightAnimator),
                    Actor(MidKnight, 790, 555, 1.9f, facingLeft: true)
                        .Speaking(manager.textRightPanel)
                        .As(out manager.midKnightAnimator),
                ]
        );

    /// <summary>
    /// Each array is one rank of the army. In the first, across is 0.25 and 0.75, which puts the
    /// bats at x -92.5 and -127.5, y 486.25 and 558.75. The vampire is alone in the second rank, so
    /// across is 0.5, x is -285 and the size is 1.9 instead of 1.3.
    /// </summary>
    private static Scene Moor =>
        Cutscene(
            3,
            "The Vampire's Moor",
            "moor",
            left: null,
            OmegaSpeaks,
            manager =>
                [
                    Prop("crypt", 190, 420, 1.8f),
                    Prop("dead-tree", 1130, 425, 2.8f),
                    Prop("headstone", 370, 424, 1.8f),
                    Prop("grave-marker", 470, 410, 1.6f),
                    Prop("grave-marker", 940, 426, 1.9f),
                    Prop("headstone", 1030, 412, 1.5f),
                    Prop("glowcap", 60, 436, 1.8f),
                    Prop("pumpkins", 1220, 440, 1.7f),
                    Actor(Omega, 760, 555, 1.85f, facingLeft: true)
                        .Speaking(manager.textRightPanel)
                        .Object.As(out manager.omega),
                    .. Army(
                        [BloodBat, Bat],
                        [Vampire],
                        [Imp, FireImp, Imp],
                        [SpearSkeleton, SkeletonArcher],
                        [Ghost, Skull, Ghost],
                        [HellHound, HellHound],
                        [FireImp, Imp, FireImp],
                        [SkeletonArcher, SpearSkeleton]
                    ),
                ]
        );

    /// <summary>
    /// Ten ranks reach farther out than the moor's eight: the last one starts at x -75 - 175 * 9 -
    /// 17.5 = -1667.5. Each further rank adds 175 to the distance its soldiers have to cover. They
    /// get no label, so Omega alone moves with the words.
    /// </summary>
    private static Scene Battlements =>
        Cutscene(
            4,
            "The Ashen Battlements",
            "battlements",
            left: null,
            OmegaSpeaks,
            manager =>
                [
                    Flame(250, 262, 3.4f),
                    Flame(1030, 262, 3.4f),
                    Actor(Omega, 760, 555, 1.85f, facingLeft: true)
                        .Speaking(manager.textRightPanel)
                        .Object.As(out manager.omega),
                    .. Army(
                        [HellHound, HellHound],
                        [FireDemon, Demon],
                        [Salamander, Salamander],
                        [Cyclops],
                        [Medusa, Beholder, Medusa],
                        [Yeti, Trent],
                        [FireImp, Vampire, FireImp],
                        [SmallDragon, SmallDragon],
                        [Demon, FireDemon],
                        [ClubGoblin, Bear]
                    ),
                ]
        );

    /// <summary>
    /// Each assignment stores a pair in the manager and spreads the same array into the cast, so
    /// the manager holds the very dragons that are on stage. Index 0 is the right-hand dragon at
    /// View.Width - x and index 1 the left-hand one at x; code that picks one by index relies on
    /// this order.
    /// </summary>
    private static Scene Roost =>
        Cutscene(
            7,
            "The Dragons' Roost",
            "roost",
            left: null,
            OmegaSpeaks,
            manager =>
                [
                    Actor(Omega, 640, 528, 1.5f).Speaking(manager.textRightPanel),
                    .. manager.dragonAnimators = Pair(Dragon, 410, 272, 1.35f),
                    .. manager.boneDragonAnimators = Pair(BoneDragon, 305, 444, 1.1f),
                    .. manager.smallDragonAnimators = Pair(SmallDragon, 235, 562, 1.25f),
                ]
        );

    /// <summary>A dragon at this place on the left, and its mirror image. Both face away from their master.</summary>
    private static AnimationMachine[] Pair(string kind, float x, float y, float size) =>
        [StageEffects.Dragon(kind, View.Width - x, y, size), StageEffects.Dragon(kind, x, y, size, facingLeft: true)];
}
