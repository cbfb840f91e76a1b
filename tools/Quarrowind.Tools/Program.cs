/*
 * Picks a command by its first argument, hands the rest to it and returns its exit code.
 */
using Quarrowind.Services;
using Quarrowind.Tools;

// The patterns fix the number of arguments except for campaign and monkey, which take options in
// any order; "bench" with an extra word falls through to the usage.
return args switch
{
    ["shots", var folder] => ShotsCommand.Run(folder),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    ["sounds", var folder] => SoundExport.Run(folder),
    ["campaign", ..] => CampaignCommand.Run(Number("--seed", 1), Option("--player") ?? "keen"),
    ["monkey", ..] => MonkeyCommand.Run(Number("--ticks", MonkeyCommand.StandardTicks), Number("--seed", 1)),
    ["bench"] => BenchCommand.Run(),
    ["save", var level, var file] => WriteSave(int.Parse(level), file),
    _ => Usage(),
};

// Gives the argument after the name, or null if the name is absent or comes last: "--seed 7" gives
// "7".
string? Option(string name) => args.SkipWhile(argument => argument != name).ElementAtOrDefault(1);

int Number(string name, int otherwise) => Option(name) is { } text ? int.Parse(text) : otherwise;

static int WriteSave(int level, string file)
{
    File.WriteAllBytes(file, SaveFormat.Encode(new GameData(Saves.AtLevel(level))));
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine(
        """
        Developer tools for Quarrowind: TD.
          shots FOLDER [LIST]    writes a picture of every screen, or of those in the lists so named
          sounds FOLDER          writes every track and effect as a WAV file
          monkey [--ticks N] [--seed N]
                                 clicks and drags at random in every scene, and reports what breaks
          bench                  measures the game's speed and memory
          save LEVEL FILE        writes the save of a player who has reached that level
          campaign [--seed N] [--player keen|starter|idle]
                                 plays the whole game; a starter keeps the first deck, an idler only calls waves
        """
    );
    // Differs from the 1 that monkey returns for faults.
    return 2;
}
