using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using BallGame.Engine;
using BallGame.foundation;

namespace BallGame.Game.Tests.foundation;

/// <summary>The game's state lives in its worlds: no game type keeps a static that can be reassigned, or a static
/// that holds something changeable, so two worlds on two threads share nothing that changes and a new world starts
/// from nothing.</summary>
public sealed class StaticStateTests
{
    /// <summary>Statics (by field, or by the type of object they hold) that hold changeable objects, each with the
    /// reason it is safe to share between worlds.</summary>
    static readonly Dictionary<string, string> Allowed = new(StringComparer.Ordinal)
    {
        ["BallGame.foundation.NumberTexts"] = "a thread-safe cache of number texts, the same in every world",
        ["BallGame.world.templates.LaneLook.colours"] = AuthoredData,
        ["BallGame.world.templates.LanePieceTemplates.file"] = AuthoredData,
        ["BallGame.world.endless.templates.StreamedPieceTemplates.file"] = AuthoredData,
        ["BallGame.world.sameball.templates.CollectPieceTemplates.file"] = AuthoredData,
        ["BallGame.world.word.templates.LetterPieceTemplates.file"] = AuthoredData,
    };

    const string AuthoredData = "an authored data file, parsed once for the process under a Lazy and only read after";

    static readonly Type[] ChangeableDefinitions =
    [
        typeof(Dictionary<,>), typeof(List<>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>), typeof(LinkedList<>),
        typeof(SortedDictionary<,>), typeof(SortedList<,>), typeof(SortedSet<>), typeof(OrderedDictionary<,>), typeof(PriorityQueue<,>),
        typeof(ConcurrentDictionary<,>), typeof(ConcurrentQueue<>), typeof(ConcurrentBag<>), typeof(ConcurrentStack<>),
    ];

    static readonly Type[] ChangeableTypes = [typeof(StringBuilder), typeof(Random), typeof(SeededRandom)];

    static readonly Assembly Game = typeof(GameData).Assembly;

    static readonly Assembly Engine = typeof(World).Assembly;

    [Fact]
    public void No_game_type_keeps_a_static_that_can_be_reassigned()
    {
        var reassignable = StaticFields()
            .Where(f => !f.IsInitOnly && (!f.Name.Contains('<') || f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)))
            .Select(NameOf)
            .Where(name => !Allowed.ContainsKey(name))
            .ToList();
        Assert.True(reassignable.Count == 0, string.Join("\n", reassignable));
    }

    [Fact]
    public void No_game_type_keeps_a_changeable_object_in_a_readonly_static()
    {
        var changeable = StaticFields()
            .Where(f => f.IsInitOnly && !Allowed.ContainsKey(NameOf(f)) && !Allowed.ContainsKey(f.FieldType.FullName!))
            .Where(f => Changeable(f.FieldType, []) || (ValueOf(f) is { } value && Changeable(value.GetType(), [])))
            .Select(NameOf)
            .ToList();
        Assert.True(changeable.Count == 0, string.Join("\n", changeable));
    }

    [Fact]
    public void Every_allowed_static_still_exists()
    {
        var fields = StaticFields().Select(NameOf).ToHashSet();
        Assert.All(Allowed.Keys, name => Assert.True(fields.Contains(name) || Game.GetType(name) != null, name));
    }

    [Fact]
    public void The_check_sees_a_changeable_collection_inside_an_object_of_ours()
    {
        Assert.True(Changeable(typeof(NumberTexts), []));
        Assert.True(Changeable(typeof(Lazy<List<int>>), []));
        Assert.False(Changeable(typeof(Lazy<string>), []));
        Assert.False(Changeable(typeof(IReadOnlyDictionary<int, string>), []));
    }

    static IEnumerable<FieldInfo> StaticFields()
        => Game.GetTypes()
            .Where(t => !t.Name.Contains('<') && !t.IsDefined(typeof(CompilerGeneratedAttribute), false))
            .SelectMany(t => t.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(f => !f.IsLiteral);

    static string NameOf(FieldInfo field) => field.DeclaringType!.FullName + "." + field.Name;

    static object? ValueOf(FieldInfo field) => field.DeclaringType!.ContainsGenericParameters ? null : field.GetValue(null);

    /// <summary>A collection that can be written, a random source, or an object of ours with a field that can be
    /// reassigned or that holds such a thing. Arrays count as tables: they are filled once where they are made.</summary>
    static bool Changeable(Type type, HashSet<Type> seen)
    {
        if (type.IsArray || typeof(Delegate).IsAssignableFrom(type) || !seen.Add(type))
        {
            return false;
        }
        for (var t = type; t != null; t = t.BaseType)
        {
            if (ChangeableTypes.Contains(t) || (t.IsGenericType && ChangeableDefinitions.Contains(t.GetGenericTypeDefinition())))
            {
                return true;
            }
        }
        if (type.IsGenericType && type.GetGenericArguments().Any(a => Changeable(a, seen)))
        {
            return true;
        }
        if (type.Assembly != Game && type.Assembly != Engine)
        {
            return false;
        }
        for (var t = type; t != null && (t.Assembly == Game || t.Assembly == Engine); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if ((!field.IsInitOnly && !type.IsValueType) || Changeable(field.FieldType, seen))
                {
                    return true;
                }
            }
        }
        return false;
    }
}
