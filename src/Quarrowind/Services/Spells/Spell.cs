/*
 * Defines the small roles that interface code works with, such as having an icon, being cast or
 * giving a description, and the Spell that fills several of them. SpellBook.Cast asks only for an
 * ICastable, so it can show anything with a title, an icon, a cast time and a bar colour.
 */
namespace Quarrowind.Services;

public interface IMoveable
{
    Sprite? MyIcon { get; }
}

public interface ICastable : IMoveable
{
    string MyTitle { get; }
    float MyCastTime { get; }
    Colour MyBarColor { get; }
}

public interface IUseable
{
    void Use();
}

public interface IDescribable
{
    string GetDescription();
}

/// <summary>
/// MyIcon is a UiImage here but a Sprite in IMoveable, so a class with both roles must implement
/// one of them explicitly.
/// </summary>
public interface IClickable
{
    UiImage MyIcon { get; set; }
    int MyCount { get; }
    Label MyStackText { get; }
}

/// <summary>A spell that takes time to cast.</summary>
public sealed class Spell(string title, string description) : IUseable, IDescribable, ICastable
{
    public string MyTitle => title;
    public Sprite? MyIcon { get; init; }
    public float MySpeed { get; init; }
    public Template? MySpellPrefab { get; init; }
    public Colour MyBarColor { get; init; } = Colour.White;
    public float MyCastTime { get; set; }
    public float MyRange { get; set; }
    public Debuff? MyDebuff { get; set; }

    /// <summary>Read back rounded up.</summary>
    public float MyDamage
    {
        // Only reading rounds; the field keeps the exact value. A damage of 4.2 is read as 5, also
        // in GetDescription.
        get => MathF.Ceiling(field);
        set;
    }

    public string GetDescription() =>
        $"{title}\nCast time: {MyCastTime} second(s)\n<color=#ffd111>{description}\nthat causes {MyDamage} damage</color>";

    public void Use() { }
}
