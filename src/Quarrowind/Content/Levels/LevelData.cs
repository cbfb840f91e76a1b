namespace Quarrowind.Content;

/// <summary>What attacks in one battle and what a win gives. The special reward is for the first clear.</summary>
public sealed record LevelData(Route Route1, Route? Route2, Reward[] Rewards, string? SpecialReward);

/// <summary>A way from a portal (the first cell) to the orb (the last), and the waves that take it.</summary>
public sealed record Route(Cell[] Cells, Wave[] Waves);

/// <summary>One route's share of a wave: <see cref="EnemyIds"/> in spawn order, and the seconds after each.</summary>
public sealed record Wave(int[] Ids, float[] Delays);

/// <summary>A card that a win can give, and its chance.</summary>
public sealed record Reward(string Card, int Percent);
