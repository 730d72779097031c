namespace Quillo.Game;

/// <summary>How a member of the save record is copied to and from the live field it mirrors.</summary>
public enum SaveCopy
{
    /// <summary>Kept in the file only: never filled, ignored when read.</summary>
    None,

    /// <summary>The value as it stands.</summary>
    Field,

    /// <summary>The daily board: as many cells as the live board has; a file with fewer does not load.</summary>
    Board,

    /// <summary>The per-difficulty counters: as many as the file holds; a file with more than the live array does not load.</summary>
    Counters,

    /// <summary>One of the four history arrays, copied entry by entry up to the shortest of all eight.</summary>
    History,

    /// <summary>The history's fill count, kept within the entries copied.</summary>
    HistoryCount,
}
