using Zorvel;

namespace ZorvelTest;

/// <summary>A block that a test scene puts on a cell, or into a hidden stack, whose rows count upwards from 1.</summary>
public readonly record struct TestItemBlockInfo(sbyte sbRow, sbyte sbCol, int nBlockIndex);

public readonly record struct TestObstacleInfo(sbyte sbRow, sbyte sbCol, int nObstacleIndex);
