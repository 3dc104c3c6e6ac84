/*
 * Tells which JSON type a value has; JsonReader tests it and prints its name in errors.
 */
namespace BallGame.Engine;

public enum JsonKind
{
    Null,
    Bool,
    Number,
    String,
    Array,
    Object,
}
