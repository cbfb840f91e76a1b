namespace Quarrowind.Services;

/// <summary>Randomness that is only for show. It has its own generator, so it never changes how a battle goes.</summary>
public sealed class Whims() : Random(Seed: 7);
