/*
 * Checks the game's content as a whole: scenes open with their component fields filled, templates
 * can be copied, pictures draw something, sound clips exist, and the card and enemy tables keep
 * their limits. Two reflection helpers feed these tests: Constants collects static field values of
 * one type, and UnboundFields names fields that are null though declared non-nullable. The tests
 * share no state, and those that need a game start their own from a complete save.
 */
using System.Reflection;
using Quarrowind.Desktop;
using Quarrowind.Desktop.Sound;

namespace Quarrowind.Tests;

public sealed class ContentTests
{
    public static TheoryData<string> SceneNames => [.. Scenes.All.Select(scene => scene.Name)];

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void EverySceneBindsAllThatItsComponentsNeed(string scene)
    {
        using var game = new Playtest(Saves.Complete()).Open(scene);

        // The managers of the menu and the cutscenes are left out: each scene sets only its share of their fields.
        Component?[] managers =
        [
            GameManager.Find(),
            LevelManager.Find(),
            MapManager.Find(),
            TutorialManager.Find(),
            CardShopManager.Find(),
            MyDeckBookManager.Find(),
            .. game.Stage.FindAll<HandSlot>(includeHidden: true),
            .. game.Stage.FindAll<RewardCard>(includeHidden: true),
        ];
        // A manager that the scene lacks is null here and OfType drops it, so its absence is not
        // reported.
        var unbound = managers.OfType<Component>().SelectMany(UnboundFields);

        Assert.Empty(unbound);
    }

    [Fact]
    public void EveryTemplateBuilds()
    {
        using var game = new Playtest(Saves.Complete());
        // The ids 1 to 39 must each have a template; the last assertion checks that the neighbours
        // 0 and 40 have none.
        Template[] templates =
        [
            .. AllyTemplates.All,
            .. Enumerable.Range(1, 39).Select(id => EnemyTemplates.Find(id)!),
            .. new[] { typeof(Effects), typeof(Shots), typeof(Props), typeof(Heroes) }.SelectMany(Constants<Template>),
        ];

        Assert.All(templates, template => Assert.Equal(template.Name, template.Copy().Name));
        Assert.Equal(48, AllyTemplates.All.Count());
        Assert.Equal(
            8,
            AllyTemplates.All.Count(template => template.Copy().Find<CustomTag>()?.HasTag(Tags.AllySummon) == true)
        );
        Assert.All([0, 40, -1], id => Assert.Null(EnemyTemplates.Find(id)));
    }

    [Fact]
    public void EveryPictureDrawsSomethingAndEveryClipExists()
    {
        const int backdrop = 0xff00ff;
        using var screen = new OffscreenScreen(64, 36);
        Assert.All(
            Art.Names,
            name =>
            {
                screen.Draw(canvas =>
                {
                    canvas.Fill(View.Area, Colour.Hex(backdrop));
                    canvas.DrawSprite(Art.Get(name), View.Size, Matrix3x2.Identity, Colour.White);
                });
                // The backdrop fills the canvas first, so one pixel of another colour proves that
                // the picture drew. Pixel 130 is column 2 of row 2, as 130 = 2 * 64 + 2.
                Assert.Contains(Enumerable.Range(0, 64 * 36), pixel => screen[pixel % 64, pixel / 64] != backdrop);
            }
        );
        // Constants yields fields that are themselves clips, so the levelMusic collection has to
        // be added separately.
        Assert.All(
            Constants<SoundClip>(typeof(Sounds)).Concat(Sounds.levelMusic),
            clip => Assert.True(Clips.Exists(clip.Name))
        );
    }

    [Fact]
    public void TheTablesKeepToWhatTheRulesTakeForGranted()
    {
        var cards = CardTable.Keys.Select(CardTable.Get).ToList();
        Assert.All(cards, card => Assert.True(card.rangeToCast >= 8 && card.rangeToCast % 8 == 0));
        Assert.All(CardShopManager.Stock, key => Assert.True(CardTable.Get(key).cardShopCost > 0));
        foreach (var lower in SavedCards.WithExperience.Select(CardTable.Get))
        {
            var higher = CardTable.Get(CardUpgradeManager.CardToUpgradeMap(lower.cardName));
            Assert.True(
                lower.expGainOnPlay > 0
                    && higher.crystalCost > lower.crystalCost
                    && higher.attackDamage > lower.attackDamage,
                higher.cardName
            );
        }

        // ToDictionary throws when two enemies share a Kind, so this line also checks that kinds
        // are unique across both lists.
        var enemies = EnemyTable.ById.Concat(EnemyTable.Bosses).ToDictionary(enemy => enemy.Kind);
        Assert.True(
            enemies[Kinds.MidKnight].Health > 900
                && enemies[Kinds.Omega].Health > 1400
                && enemies[Kinds.Skull].Health <= 100
        );
        // Order counts: GreatWolf has to come before MidKnight, and a third enemy with a finite
        // Special fails the test.
        Assert.Equal(
            [Kinds.GreatWolf, Kinds.MidKnight],
            enemies.Values.Where(enemy => float.IsFinite(enemy.Special)).Select(enemy => enemy.Kind)
        );
    }

    /// <summary>
    /// GetValue(null) works for static fields; a public instance field in the holder would throw.
    /// OfType drops nulls and values of other types.
    /// </summary>
    private static IEnumerable<T> Constants<T>(Type holder) =>
        holder.GetFields().Select(field => field.GetValue(null)).OfType<T>();

    /// <summary>
    /// A field annotated as nullable may stay null. One declared without nullable annotations reads
    /// as Unknown and is passed over.
    /// </summary>
    private static IEnumerable<string> UnboundFields(Component component)
    {
        var nullability = new NullabilityInfoContext();
        return from field in component.GetType().GetFields()
            where
                !field.IsStatic
                && field.GetValue(component) is null
                && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name}";
    }
}
