using Quillo.Engine.Save;

namespace Quillo.Game;

// The record in the stream, and its copies to and from the live fields, all driven by the members' table.
public sealed partial class SaveLoad
{
    // The display name of the library that defines the record, as the stream names it; the reader does not check it.
    private static readonly string LibraryName = typeof(SaveLoad).Assembly.FullName!;

    /// <summary>Writes the record as the one object of an MS-NRBF stream.</summary>
    public static void WriteRecord(Stream stream, PlayerData record)
    {
        var values = new object?[Members.Length];
        for (var i = 0; i < values.Length; i++) values[i] = Members[i].Get(record);
        NrbfRecordWriter.Write(stream, Layout, LibraryName, values);
    }

    /// <summary>Reads the one record of a stream; throws when the stream holds anything else.</summary>
    public static PlayerData ReadRecord(Stream stream)
    {
        var values = NrbfRecordReader.Read(stream, Layout);
        var record = new PlayerData();
        for (var i = 0; i < values.Length; i++) Members[i].Set(record, values[i]);
        return record;
    }

    // Live fields into a fresh record; each array copies as many entries as its live array holds.
    private void Fill(PlayerData record)
    {
        foreach (var m in Members)
        {
            var count = m.Copy switch
            {
                SaveCopy.Board => gridlo.gridLetters.Length,
                SaveCopy.Counters => gridlo.customPuzzleDifficultySolved.Length,
                SaveCopy.History => gridlo.wordToGuessDailyHistory.Length,
                _ => 0,
            };
            m.Save(this, record, count);
        }
    }

    // A read record back into the live fields, which keep their lengths. The whole record is checked before any of
    // it is copied, so a refused file leaves nothing of itself in the game. The history copies up to the shortest of
    // its eight arrays.
    private void CopyIn(PlayerData record)
    {
        var history = Members.Where(m => m.Copy == SaveCopy.History)
            .Min(m => Math.Min(m.RecordLength(record), m.LiveLength(this)));
        Span<int> counts = stackalloc int[Members.Length];
        for (var i = 0; i < Members.Length; i++)
        {
            var m = Members[i];
            counts[i] = m.Copy switch
            {
                SaveCopy.Board => BoardCells(m, record),
                SaveCopy.Counters => Counters(m, record),
                SaveCopy.History or SaveCopy.HistoryCount => history,
                _ => 0,
            };
            m.Check(record, counts[i]);
        }
        CheckDailyBoard(record);
        for (var i = 0; i < Members.Length; i++) Members[i].Load(this, record, counts[i]);
    }

    // What the members' own rules cannot see: typing and deleting move the column and the typed letters together,
    // and the next letter's cell lies on the board (the last row accepted, nothing more is typed). The rules before
    // this one saw the letters are there.
    private static void CheckDailyBoard(PlayerData record)
    {
        if (record.currentWordStringDaily!.Length != record.columnIntDaily)
        {
            throw new InvalidDataException($"{nameof(PlayerData.currentWordStringDaily)} holds {record.currentWordStringDaily.Length} " +
                $"letters where {nameof(PlayerData.columnIntDaily)} counts {record.columnIntDaily}");
        }
        if (record.rowIntDaily == Gridlo.DailyRows && record.columnIntDaily > 0)
        {
            throw new InvalidDataException($"{nameof(PlayerData.columnIntDaily)} holds {record.columnIntDaily} " +
                $"after the board's last row");
        }
    }

    private int BoardCells(SaveMember board, PlayerData record)
    {
        var cells = gridlo.gridLetters.Length;
        var stored = board.RecordLength(record);
        return stored >= cells
            ? cells
            : throw new InvalidDataException($"{board.Format.Name} holds {stored} cells, fewer than the board's {cells}");
    }

    private int Counters(SaveMember counters, PlayerData record)
    {
        var stored = counters.RecordLength(record);
        if (counters.Get(record) is null) throw new InvalidDataException($"the record has no {counters.Format.Name}");
        var live = counters.LiveLength(this);
        return stored <= live
            ? stored
            : throw new InvalidDataException($"{counters.Format.Name} holds {stored} counters, more than the game's {live}");
    }
}
