namespace Zorvel.Testing;

/// <summary>A duel as one client shows it, in a form that can leave the client.</summary>
public sealed record DuelState
{
    /// <summary>The round clock runs.</summary>
    public bool IsPlaying { get; init; }

    /// <summary>Nothing moves on either board, and no star is in the air.</summary>
    public bool IsAtRest { get; init; }

    public bool IsMaster { get; init; }

    public int Round { get; init; }

    public float SecondsLeft { get; init; }

    /// <summary>A letter for each decided round, from this client's side: W, L or D.</summary>
    public string Rounds { get; init; } = "";

    public DuelSide Own { get; init; }

    public DuelSide Opponent { get; init; }

    /// <summary>The same letters from the other side.</summary>
    public static string Opposite(string letters) => string.Concat(letters.Select(c => c switch { 'W' => 'L', 'L' => 'W', _ => c }));
}

/// <param name="Blocks">The playable cells' blocks, row by row.</param>
public readonly record struct DuelSide(int Score, int Moves, string Blocks);
