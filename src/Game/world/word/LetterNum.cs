using BallGame.Engine;

namespace BallGame.world.word;

/// <summary>The letter a pickup on a word piece carries.</summary>
public sealed class LetterNum : Behaviour
{
    /// <summary>The tag of a letter pickup ("LvSe": green).</summary>
    public const string PickupTag = "LvSe";

    public string letterNum = "1";
}
