namespace Brindlow;

/// <summary>One of the nine bonuses, which follow each other in a cycle.</summary>
/// <param name="nWolfFullNum">The symbols to collect for it.</param>
/// <param name="listStickyKeys">The lower cell of each of its wolves, as row + 6 × reel.</param>
public sealed record StickyBonusTypeParam(int nStickyType, int nWolfFullNum, int nInitFreeSpinNum, IReadOnlyList<int> listStickyKeys)
{
    /// <summary>The reels and rows of the board of the free spins.</summary>
    public const int Reels = 5, Rows = 6;

    /// <summary>The rows that a wolf covers.</summary>
    public const int WolfHeight = 2;

    public static IReadOnlyList<StickyBonusTypeParam> All { get; } =
    [
        new(0, 90, 9, [8, 20]),
        new(1, 110, 9, [4, 14, 24]),
        new(2, 120, 9, [6, 14, 22]),
        new(3, 130, 7, [0, 4, 24, 28]),
        new(4, 140, 7, [2, 12, 16, 26]),
        new(5, 150, 7, [0, 2, 4]),
        new(6, 160, 5, [4, 12, 16, 24]),
        new(7, 180, 5, [6, 10, 18, 22]),
        new(8, 200, 5, [2, 14, 26]),
    ];

    public static bool CanHoldWolf(int key) => key is >= 0 and < Reels * Rows && key % WolfHeight == 0;
}
