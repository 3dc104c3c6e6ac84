namespace BallGame.Engine;

/// <summary>Characters [Start, Start + Length) of the plain text in one style; Size 0 means the label's size.</summary>
internal readonly record struct TextStyleSpan(int Start, int Length, bool HasColor, Color Color, bool Bold, bool Italic, float Size);
