using Quarrowind.Tools;

return args switch
{
    ["shots", var folder] => ShotsCommand.Run(folder),
    ["shots", var folder, var filter] => ShotsCommand.Run(folder, filter),
    ["sounds", var folder] => SoundExport.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Developer tools for Quarrowind: TD.
          shots FOLDER [LIST]    writes a picture of every screen, or of those in the lists so named
          sounds FOLDER          writes every track and effect as a WAV file
        """
    );
    return 2;
}
