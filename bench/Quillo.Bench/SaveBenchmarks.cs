using System.Formats.Nrbf;
using BenchmarkDotNet.Attributes;
using Quillo.Game;

namespace Quillo.Bench;

/// <summary>
/// Saving and loading a record with a full 1000-game history: the whole Save (temporary file, flush to disk,
/// rename) and the stream alone; Load from the file and the record reader, beside the bare decoder's decode of
/// the same bytes, which is what the reader builds on.
/// </summary>
// More iterations than the short run: Load is judged against the bare decode, and the disk's flush varies.
[SimpleJob(warmupCount: 3, iterationCount: 15)]
[MemoryDiagnoser]
public class SaveBenchmarks : SceneBench
{
    private SaveLoad _saveLoad = null!;
    private SaveLoad.PlayerData _record = null!;
    private byte[] _bytes = [];
    private readonly MemoryStream _written = new();

    [GlobalSetup]
    public void SetUp()
    {
        BuildScene(1);
        _saveLoad = Scene.Controllers.SaveLoad;
        FillHistory(Gridlo);
        _record = new SaveLoad.PlayerData();
        foreach (var m in SaveLoad.Members) m.Save(_saveLoad, _record, m.LiveLength(_saveLoad));
        _saveLoad.Save();
        _bytes = File.ReadAllBytes(_saveLoad.getDefaultSaveLocation());
    }

    [Benchmark]
    public void Save()
    {
        _saveLoad.Save();
        Host.Log.Lines.Clear();
    }

    [Benchmark]
    public long WriteRecord()
    {
        _written.SetLength(0);
        SaveLoad.WriteRecord(_written, _record);
        return _written.Length;
    }

    [Benchmark(Baseline = true)]
    public SerializationRecord BareDecode() => NrbfDecoder.Decode(new MemoryStream(_bytes));

    [Benchmark]
    public SaveLoad.PlayerData ReadRecord() => SaveLoad.ReadRecord(new MemoryStream(_bytes));

    [Benchmark]
    public void Load()
    {
        _saveLoad.saveLocation = _saveLoad.getDefaultSaveLocation();
        _saveLoad.Load();
        Host.Log.Lines.Clear();
    }

    // A player of 1000 daily games: every history entry filled, words and dates all different.
    private static void FillHistory(Gridlo gridlo)
    {
        var first = new DateTime(2023, 1, 1, 0, 0, 0, DateTimeKind.Local);
        for (var i = 0; i < Gridlo.HistorySize; i++)
        {
            gridlo.wordToGuessDailyHistory[i] = Word(i);
            gridlo.dailyDateHistory[i] = first.AddDays(i);
            gridlo.winDailyHistory[i] = i % 5 != 0;
            gridlo.rowCompletedDailyHistory[i] = 1 + (i % 6);
        }
        gridlo.dailyIntHistory = Gridlo.HistorySize;
        gridlo.dailyPuzzlesStarted = Gridlo.HistorySize;
    }

    // Five letters, a different word for each entry: the entry number times a prime, in base 26.
    private static string Word(int entry)
    {
        var letters = new char[5];
        var n = entry * 7919;
        for (var k = 0; k < letters.Length; k++, n /= 26) letters[k] = (char)('A' + n % 26);
        return new string(letters);
    }
}
