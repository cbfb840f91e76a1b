/*
 * Sets out the seven cutscenes as data, which CutsceneManager plays. On each press of Next the
 * manager takes the next page, types its line and runs the page's action before or after it;
 * Opening is on show before the first page, and Closing waits for the press after the last. The
 * actions are only stored here, and run when the manager invokes them with itself as the argument.
 * A script's place in the array is its place in the story, while its number ties it to its scene,
 * its save flag and its level.
 */
using static Quarrowind.Story.SpeechSide;

namespace Quarrowind.Story;

/// <summary>The story: what is said and done in each cutscene.</summary>
public static class CutsceneScripts
{
    /// <summary>
    /// The numbers run from 1 to 7 without a repeat, though not in order. Giving a script another
    /// number would make it read and set another cutscene's flag, since the manager uses Number - 1
    /// as the index into the save.
    /// </summary>
    public static readonly CutsceneScript[] InStoryOrder =
    [
        new(
            Number: 1,
            new(Right, "It appears they have found the book!"),
            new(Left, "GRRRR!"),
            new(Right, "It's no matter.  Jojo and his monsters can handle this!"),
            new(Left, "GRRRRRR!!!")
        ),
        new(
            Number: 5,
            new(Left, "Gaahhhh") { Before = cutscene => cutscene.OmegaArrives() },
            new(Right, "Jojo!  Why are our guests still alive?"),
            new(Left, "They beat the wolves, but they won't beat the whole jungle!"),
            new(Right, "Good. I want them gone before they learn more about the cards!")
        )
        {
            // As a Closing, the departure waits for one more press of Next, so the last line can
            // be read first. As the After of page 4 it would start as soon as the line was typed.
            Closing = cutscene => cutscene.OmegaLeaves(),
        },
        new(
            Number: 2,
            new(Right, "Hmmm. It looks like they are stronger than we thought!"),
            new(Left, "GRRRR!"),
            new(Right, "I think it's time you stepped in, Mid Knight!"),
            new(Left, "GRRRRRR!!!")
        ),
        new(
            Number: 6,
            new(Left, "The intruders have taken down the Dwarf!"),
            new(Right, "GRRRR!"),
            new(Left, "What's next, boss?"),
            new(Right, "GRRRRRR!!!") { After = cutscene => cutscene.MidKnightStrikes() }
        ),
        new(
            Number: 3,
            new(Right, "They were able to defeat Mid Knight!"),
            new(Right, "They must have mastered the cards! "),
            new(Right, "No matter.  They are still no match for a Vampire!"),
            new(Right) { After = cutscene => cutscene.TeleportAndMarch(speed: 1.5f) }
        )
        {
            // Stands complete from the start instead of being typed. The last page above has no
            // line, so its panel stays empty while its action plays.
            Opening = "Hmmmm......",
        },
        new(
            Number: 4,
            new(Right, "I gotta admit... I'm impressed."),
            new(Right, "It looks like I'll be getting my feet wet after all!"),
            new(Right, "But still, they'll need the strongest cards to beat me!"),
            new(Right) { After = cutscene => cutscene.TeleportAndMarch(speed: 2) }
        )
        {
            Opening = "Grrrrr...",
        },
        new(
            Number: 7,
            new(Right, "It's been so long since a book bearer has made it to me."),
            new(Right, "Normally Jojo and Mid Knight take care of these things for me."),
            new(Right, "But... it's time I stepped in to finish this!"),
            new(Right, "Let's see how you fare against my Dragons!") { After = cutscene => cutscene.DragonsAttack() }
        )
        {
            Opening = "Well, well, well...",
        },
    ];

    /// <summary>
    /// Goes by number and not by place, so 5 finds the second script. A number that no script has,
    /// such as 8, throws, and so would one that two scripts shared.
    /// </summary>
    public static CutsceneScript Numbered(int number) => InStoryOrder.Single(script => script.Number == number);
}
