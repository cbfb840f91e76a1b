/*
 * Builds the templates of the two playable heroes, which differ only in the kind they pass to
 * Hero. Whenever a template makes its object, Hero gets a figure, creates a Player and hands both
 * to Graph, whose clips pose that figure and aim at that player's target. The graph therefore
 * belongs to one hero and cannot be shared between objects. Facing lives in the machine's
 * HeroFacing float, where a negative value means left: Throw writes it, and the clips of all three
 * layers read it.
 */
using static Quarrowind.Platform.Transition;

namespace Quarrowind.Content;

/// <summary>The hero's two looks.</summary>
public static class Heroes
{
    private const float Health = 100;

    public static readonly Template playerYoung = Hero(Kinds.HeroYoung);
    public static readonly Template playerOld = Hero(Kinds.HeroOld);

    private static Template Hero(string kind) =>
        new(
            nameof(Player),
            () =>
            {
                var figure = Figure.Of(kind, Dress.Ally);
                var hero = new Player
                {
                    playerProjectilePrefab = Shots.Fireball,
                    health = new Stat(new BarScript(new UiImage()), Health, Health),
                };
                return new SceneObject(kind, Tags.Player).With(
                    new SpriteView(figure.Still(facingLeft: false)),
                    new AnimationMachine(Graph(figure, hero)),
                    new BoxCollider(new Vector2(0.5f)) { Layer = Layers.Hero, Senses = Layers.Ground },
                    hero
                );
            }
        );

    private static AnimationGraph Graph(Figure figure, Player hero)
    {
        var dies = When(Anim.HeroDie, Anim.Die);
        // No transition leads out of this state, so a fallen hero stays down.
        var fallen = new AnimationState(Anim.Die, Playing(Motion.Fall, 0.6f));
        // The throwing state also listens for a cast, but the casting state does not listen for a
        // throw, so a cast can cut a throw short and not the reverse.
        var (casts, throws) = (
            When(Anim.HeroCast, nameof(Motion.Cast)),
            When(Anim.FireBallAttack, nameof(Motion.Throw))
        );
        return new AnimationGraph(
            new AnimationLayer(
                Anim.IdleLayer,
                new AnimationState(Anim.Idle, Playing(Motion.Idle, 1.4f, loops: true), dies),
                fallen
            ),
            new AnimationLayer(
                Anim.WalkLayer,
                new AnimationState(Anim.Walk, Playing(Motion.Move, 0.55f, loops: true), dies),
                fallen
            ),
            new AnimationLayer(
                Anim.AttackLayer,
                new AnimationState(Anim.Idle, Playing(Motion.Idle, 1.4f, loops: true), dies, casts, throws),
                new AnimationState(
                    nameof(Motion.Cast),
                    Playing(Motion.Cast, 1),
                    dies,
                    new(Anim.Idle) { Unless = Anim.HeroCast }
                ),
                new AnimationState(
                    nameof(Motion.Throw),
                    new Clip(Player.FireballWindUp, Throw),
                    dies,
                    casts,
                    new(Anim.Idle) { Unless = Anim.FireBallAttack }
                ),
                fallen
            )
        );

        Clip Playing(Motion motion, float seconds, bool loops = false) =>
            new(seconds, (machine, t) => figure.Pose(machine, motion, t, machine.GetFloat(Anim.HeroFacing) < 0))
            {
                Loops = loops,
            };

        // He turns to his target, and is just past the top of his swing when the fireball leaves.
        void Throw(AnimationMachine machine, float t)
        {
            // Without a target he keeps his last facing. A target straight above or below counts
            // as right, since only a smaller X gives -1.
            if (hero.playerTarget.Exists())
                machine.SetFloat(Anim.HeroFacing, hero.playerTarget.Position.X < hero.Position.X ? -1 : 1);
            // The clip stops at StrikeMoment + 0.1 of the motion instead of playing the swing to
            // its end. Facing is read after it is set above, so the turn shows in the same frame.
            figure.Pose(machine, Motion.Throw, t * (Figure.StrikeMoment + 0.1f), machine.GetFloat(Anim.HeroFacing) < 0);
        }
    }
}
