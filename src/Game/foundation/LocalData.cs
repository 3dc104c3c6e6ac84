using System.Text.Json;
using BallGame.Engine;
using BallGame.foundation.config;

namespace BallGame.foundation;

/// <summary>The ranked-race ladder mirrored in the save store under "LevelInfoConfigData": the ladder table's
/// rows, element 0 the player's own record. Rebuilt and written at every start, and the player's record is taken
/// back into the live ladder then, so the standing survives a start without the server.</summary>
[ExecutionOrder(-90)]
public sealed class LocalData : Behaviour
{
    public const string RecordKey = "LevelInfoConfigData";

    public static LocalData? instance { get => PerWorld.Get<LocalData>(); set => PerWorld.Set(value); }

    public LevelConfig _levelConfig = new();

    public List<LevelInfo> localLevelInfoData = new();

    protected override void Awake()
    {
        instance = this;
        RestoreStanding();
    }

    protected override void Start() => ChangeLocalData(-1, -1, -1);

    /// <summary>Whether a ladder of the given rows has segment k (row k + 1 describes it); written so that no
    /// segment, however large, overflows the check.</summary>
    public static bool IsSegment(int segment, int rows) => segment >= 0 && segment < rows - 1;

    /// <summary>Rebuilds the list from the store (from the table on a first start) and writes it back; with a level
    /// other than -1, element 0 takes the given segment, stars and score and the name of that segment.</summary>
    public void ChangeLocalData(int level, int starsNum, int myScore)
    {
        var stored = GameData._instance.GetString(RecordKey, "");
        localLevelInfoData = new List<LevelInfo>();
        var ladder = stored.Length == 0 ? null : ReadLadder(stored, keepUnreadable: true);
        if (ladder == null)
        {
            for (var index = 0; index < _levelConfig._LevelInfo.Count; index++)
            {
                localLevelInfoData.Add(_levelConfig.GetInfo(index));
            }
            if (localLevelInfoData.Count > 0)
            {
                SetData();
            }
            return;
        }
        if (level != -1 && !LocalData.IsSegment(level, ladder.Count))
        {
            Log.Warn($"LocalData: segment {level} is not on the ladder of {ladder.Count} rows; the player's record is left as stored");
            level = -1;
        }
        for (var i = 0; i < ladder.Count; i++)
        {
            var element = ladder[i];
            var row = new LevelInfo { Index = element.Index };
            if (i == 0 && level != -1)
            {
                row.Name = ladder[level + 1].Name;
                row.Score = myScore;
                row.StartNum = starsNum;
                row.LevelIndex = level;
            }
            else
            {
                row.Name = element.Name;
                row.Score = element.Score;
                row.StartNum = element.StartNum;
                row.LevelIndex = element.LevelIndex;
            }
            localLevelInfoData.Add(row);
        }
        SetData();
    }

    public void SetData() => GameData._instance.SetString(RecordKey, Json.Serialize(localLevelInfoData, nullStringAsEmpty: true));

    /// <summary>Element index of the list; logs "数据不存在" and gives nothing when there is none.</summary>
    public LevelInfo? GetData(int index)
    {
        if (index >= 0 && index < localLevelInfoData.Count)
        {
            return localLevelInfoData[index];
        }
        Log.Error("数据不存在");
        return null;
    }

    /// <summary>The stored ladder, or null when it is not a non-empty array of ladder rows (the text is then kept
    /// aside when asked).</summary>
    static List<LevelInfo>? ReadLadder(string stored, bool keepUnreadable)
    {
        try
        {
            var ladder = Json.Deserialize<List<LevelInfo>>(stored);
            if (ladder.Count > 0 && ladder.All(row => row != null))
            {
                return ladder;
            }
        }
        catch (JsonException)
        {
        }
        if (keepUnreadable)
        {
            Log.Warn("LocalData: the stored ladder could not be read; it is rebuilt from the table");
            UnreadableRecord.Keep(World.Current, RecordKey, stored);
        }
        return null;
    }

    /// <summary>Takes the stored record of the player back into the table's row 0 (the live ladder record), when
    /// its segment is one the ladder has.</summary>
    void RestoreStanding()
    {
        var text = GameData._instance.GetString(RecordKey, "");
        var rows = _levelConfig._LevelInfo;
        var ladder = text.Length == 0 ? null : ReadLadder(text, keepUnreadable: false);
        if (ladder == null || rows.Count == 0)
        {
            return;
        }
        var stored = ladder[0];
        var mine = rows[0];
        if (!LocalData.IsSegment(stored.LevelIndex, rows.Count) || stored.StartNum < 0)
        {
            Log.Warn($"LocalData: the stored standing (segment {stored.LevelIndex}, stars {stored.StartNum}) is not on the ladder; the table's is used");
            return;
        }
        mine.Name = stored.Name;
        mine.Score = stored.Score;
        mine.StartNum = stored.StartNum;
        mine.LevelIndex = stored.LevelIndex;
    }
}
