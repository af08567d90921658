namespace Corvane.Economy;

/// <summary>The answer of a cost table: a level and its cost.</summary>
public readonly record struct LevelCostPair(int targetLevel, IdleNumber cost);
