/*
 * Holds one jump level, which Parse fills from a row of texts by column position.
 */
namespace BallGame.foundation.config;

/// <summary>A jump level: its reward, how boards slide, their sizes and gaps, and how many there are.</summary>
public sealed class JumpInfo : IConfigInfo<JumpInfo>
{
    public int Index;
    public int Diamonds;
    public float ObjMoveSpeed;
    public int RandomNum;
    public int JumpObjSizeRandom;
    /// <summary>
    /// An empty cell gives one 0, not an empty list, and "1.5;;2" gives 1.5, 0, 2.
    /// </summary>
    public List<float> JumpObjSize = new();
    public List<int> JumpObjDis = new();
    public int JumpDisRandom;
    public int JumpDisFar;
    public int JumpNum;

    public int RowIndex => Index;

    /// <summary>
    /// Column numbers follow the field order, which ConfigData.Load checks by name, so a new or
    /// moved field needs both changed.
    /// </summary>
    public static JumpInfo Parse(List<string> row) => new()
    {
        Index = ConfigParse.Int(row, 0),
        Diamonds = ConfigParse.Int(row, 1),
        ObjMoveSpeed = ConfigParse.Float(row, 2),
        RandomNum = ConfigParse.Int(row, 3),
        JumpObjSizeRandom = ConfigParse.Int(row, 4),
        JumpObjSize = ConfigParse.FloatList(row, 5),
        JumpObjDis = ConfigParse.IntList(row, 6),
        JumpDisRandom = ConfigParse.Int(row, 7),
        JumpDisFar = ConfigParse.Int(row, 8),
        JumpNum = ConfigParse.Int(row, 9),
    };
}
