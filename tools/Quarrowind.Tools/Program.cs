using Quarrowind.Tools;

return args switch
{
    ["sounds", var folder] => SoundExport.Run(folder),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Developer tools for Quarrowind: TD.
          sounds FOLDER    writes every track and effect as a WAV file
        """
    );
    return 2;
}
