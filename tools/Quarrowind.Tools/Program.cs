return args switch
{
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine(
        """
        Developer tools for Quarrowind: TD.
        """
    );
    return 2;
}
