namespace Quarrowind.Content;

/// <summary>The cast of the cutscenes: figures that are only animated, with none of a creature's rules.</summary>
internal static class Actors
{
    private const string Strike = nameof(Strike);

    /// <summary>A figure that idles with its feet at this place on the screen.</summary>
    public static AnimationMachine Actor(string kind, float x, float y, float size, bool facingLeft = false)
    {
        var figure = Figure.Of(kind, size: size);
        var actor = new SceneObject(kind)
            .At(Theatre.Spot(x, y) + new Vector2(0, Figure.FeetDrop))
            .With(new SpriteView(figure.Still(facingLeft)) { Order = (int)y })
            .Add(new AnimationMachine(Graph(figure, pace: 1 + x / View.Width / 5)));
        actor.SetFloat(Anim.Horizontal, facingLeft ? -1 : 1);
        actor.SetBool(Anim.Idle, true);
        return actor;
    }

    /// <summary>A hidden column of soldiers, which reaches from the left edge of the screen far into the wings.</summary>
    /// <param name="ranks">Who walks in each rank, foremost first.</param>
    public static IEnumerable<IPlaced> Army(params string[][] ranks) =>
        ranks.SelectMany(
            (rank, row) =>
                rank.Select(
                    (kind, file) =>
                    {
                        var across = (file + 0.5f) / rank.Length;
                        var (x, y) = (-75 - 175 * row - 70 * across, float.Lerp(450, 595, across));
                        var soldier = Actor(kind, x, y, rank.Length == 1 ? 1.9f : 1.3f).Hidden();
                        soldier.Object.Tag = Tags.Enemy;
                        soldier.SetBool(Anim.Idle, false);
                        soldier.SetBool(Anim.Walk, true);
                        return soldier;
                    }
                )
        );

    /// <summary>Makes the actor move with the words that are typed into this label.</summary>
    public static AnimationMachine Speaking(this AnimationMachine actor, Label? words) =>
        actor.With(new Speech(words!));

    /// <param name="pace">Stretches the idling a little, so that no two actors breathe in step.</param>
    private static AnimationGraph Graph(Figure figure, float pace) =>
        new(
            new AnimationState(
                Anim.Idle,
                figure.Loop(Motion.Idle, 1.4f * pace),
                Transition.When(Anim.Die, Anim.Die),
                Transition.When(CutsceneManager.AttackTrigger, Strike),
                Transition.When(Anim.Attack, Anim.Attack),
                Transition.When(Anim.Walk, Anim.Walk)
            ),
            new AnimationState(Anim.Walk, figure.Loop(Motion.Move, 0.8f * pace)),
            new AnimationState(Anim.Attack, figure.Loop(Motion.Attack, 1)),
            new AnimationState(Strike, figure.Once(Motion.Attack, 1), Transition.Afterwards(Anim.Idle)),
            new AnimationState(Anim.Die, figure.Once(Motion.Fall, 0.7f))
        );

    /// <summary>Stretches and squashes a figure for as long as its line grows.</summary>
    private sealed class Speech(Label words) : Component
    {
        private const float SyllableSeconds = 0.3f;
        private const float Stretch = 0.03f;

        private int lettersHeard = words.Text.Length;
        private float syllable = 1;

        protected override void OnLateFrame()
        {
            if (words.Text.Length > lettersHeard && syllable >= 1)
                syllable = 0;
            lettersHeard = words.Text.Length;
            syllable = Math.Min(syllable + DeltaTime / SyllableSeconds, 1);
            var stretch = syllable < 1 ? Stretch * Ease.Hump(syllable) : 0;
            Object.LocalScale = new Vector2(1 - stretch / 2, 1 + stretch);
        }
    }
}
