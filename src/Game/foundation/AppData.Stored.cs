using System.Globalization;
using System.Reflection;
using BallGame.Engine;
using BallGame.merge;

namespace BallGame.foundation;

/// <summary>The checks of a stored economy record that its reader cannot make: what the text held where the record
/// reads a default (a null record, a null number, the older gift-box list) and numbers of the merge game outside what
/// play can reach.</summary>
public sealed partial class AppData
{
    /// <summary>Reads what the stored text holds beyond the fields: the gift boxes of the older list form are added to
    /// the count, and a null record, number or text (read as the default) is named as a repair. Says what it
    /// repaired.</summary>
    List<string> ReadStored(string text)
    {
        var repairs = new List<string>();
        var tree = JsonValue.Parse(text);
        if (tree.IsNull)
        {
            repairs.Add("the whole record was null");
            return repairs;
        }
        foreach (var field in typeof(AppData).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var holdsValue = (field.FieldType.IsValueType && Nullable.GetUnderlyingType(field.FieldType) == null) || field.FieldType == typeof(string);
            if (holdsValue && tree.TryGet(field.Name, out var member) && member.IsNull)
            {
                repairs.Add(field.Name + " was null");
            }
        }
        if (!tree.TryGet(OldGiftBoxesMember, out var boxes) || boxes.IsNull)
        {
            return repairs;
        }
        if (boxes.Kind != JsonKind.Array)
        {
            repairs.Add(OldGiftBoxesMember + " was not a list of gift boxes");
            return repairs;
        }
        var waiting = 0;
        for (var i = 0; i < boxes.Count; i++)
        {
            // The older list held references to box objects, written as objects or null.
            if (boxes[i].IsNull || boxes[i].Kind == JsonKind.Object)
            {
                waiting++;
            }
        }
        if (waiting < boxes.Count)
        {
            repairs.Add($"{OldGiftBoxesMember} held {boxes.Count - waiting} entries that are no gift box");
        }
        _GiftBoxCount = (int)Math.Min((long)_GiftBoxCount + waiting, int.MaxValue);
        return repairs;
    }

    /// <summary>Slot levels other than a ball (1 to 30), a gift box or empty become empty; the best level made is
    /// kept between 1 and 30, and never below a ball on the ground; the coins per second are worked out again from
    /// the ground when they are beyond what twelve balls of the top level earn.</summary>
    void RepairMerge(List<string> repairs)
    {
        for (var i = 0; i < ballLv.Count; i++)
        {
            var level = ballLv[i];
            if (level != 0 && level != MergeEconomy.GiftBoxLevel && (level < 1 || level > MergeEconomy.MaxLevel))
            {
                repairs.Add($"{nameof(ballLv)}[{i}] was {level}, not a ball level");
                ballLv[i] = 0;
            }
        }
        if (MaxBallLv < 1 || MaxBallLv > MergeEconomy.MaxLevel)
        {
            var best = Math.Clamp(MaxBallLv, 1, MergeEconomy.MaxLevel);
            best = Math.Max(best, ballLv.Where(level => level > 0).DefaultIfEmpty(1).Max());
            repairs.Add($"{nameof(MaxBallLv)} was {MaxBallLv}, not a ball level");
            MaxBallLv = best;
        }
        if (getSpeed < 0 || getSpeed > Math.Max(ballLv.Count, MergeEconomy.MaxSlots) * MergeEconomy.Rate(MergeEconomy.MaxLevel))
        {
            repairs.Add($"{nameof(getSpeed)} was {getSpeed.ToString(CultureInfo.InvariantCulture)}, beyond what the ground can earn");
            getSpeed = ballLv.Where(level => level != 0).Sum(MergeEconomy.Rate);
        }
    }
}
