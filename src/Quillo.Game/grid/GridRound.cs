namespace Quillo.Game;

/// <summary>
/// One round of the grid game, held by its routines so that they act on their own round. While the round is on the
/// board its state is the board's; once another round takes the board, the state it left behind stays here.
/// </summary>
internal sealed class GridRound(bool daily, int slotsDay, int slotsYear)
{
    public bool Daily { get; } = daily;

    /// <summary>The game day whose daily slots a daily round writes; the day roll-over ends that claim.</summary>
    public (int Day, int Year) SlotsDay { get; } = (slotsDay, slotsYear);

    // The board as the round left it.
    public string Word { get; set; } = "";
    public int Letters { get; set; }
    public int Rows { get; set; }
    public int Difficulty { get; set; }
    public int SubmittedRows { get; set; }
    public bool GameOver { get; set; }
    public bool Win { get; set; }

    // Its running reveals, which the board's reveal fields show while the round is on it.
    public bool Revealing { get; set; }
    public int RevealCell { get; set; }
}
