using Quarrowind.Tools;

return args switch
{
    ["shots", var folder] => ShotsCommand.Run(folder),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    ["sounds", var folder] => SoundExport.Run(folder),
    ["campaign", ..] => CampaignCommand.Run(Number("--seed", 1), Option("--player") ?? "keen"),
    _ => Usage(),
};

string? Option(string name) => args.SkipWhile(argument => argument != name).ElementAtOrDefault(1);

int Number(string name, int otherwise) => Option(name) is { } text ? int.Parse(text) : otherwise;

static int Usage()
{
    Console.Error.WriteLine(
        """
        Developer tools for Quarrowind: TD.
          shots FOLDER [LIST]    writes a picture of every screen, or of those in the lists so named
          sounds FOLDER          writes every track and effect as a WAV file
          campaign [--seed N] [--player keen|starter|idle]
                                 plays the whole game; a starter keeps the first deck, an idler only calls waves
        """
    );
    return 2;
}
