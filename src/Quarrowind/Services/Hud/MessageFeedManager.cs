/*
 * Copies a template for each message and leaves its removal to a timed destroy. The feed keeps no
 * list: the order of its object's children is the order on screen, from which the lines are placed
 * anew every frame.
 */
namespace Quarrowind.Services;

/// <summary>Short lines that stack up, newest first, and vanish after two seconds.</summary>
public sealed class MessageFeedManager(Template messagePrefab) : Component
{
    private const float Seconds = 2;

    public static MessageFeedManager? MyInstance => Cached<MessageFeedManager>.Find();

    public void WriteMessage(string message, Colour? color = null)
    {
        var line = Stage.Add(messagePrefab.Copy(), Object);
        var label = line.FindBelow<Label>()!;
        (label.Text, label.Colour) = (message, color ?? label.Colour);
        line.MakeFirstChild();
        line.Destroy(Seconds);
    }

    protected override void OnLateFrame()
    {
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].At(0, i * Object.Children[i].Size.Y);
    }
}
