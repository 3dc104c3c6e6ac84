/*
 * Drives an InputField with clicks and typed characters, and checks its text, caret, focus and
 * events. Fixture builds a field with a text label, a placeholder and a second image to click away
 * on, and collects the OnEndEdit values in Ended. A test has to click the field before typing,
 * because characters sent without focus are dropped. The pointer script advances the world, so
 * results can be read right after each action.
 */
using System.Numerics;

namespace BallGame.Engine.Tests.Ui;

public class InputFieldTests
{
    static readonly Vector2 Centre = new(360, 640);

    sealed class Fixture
    {
        public readonly World World = Ui.NewWorld();
        public readonly InputField Field;
        public readonly Label Shown;
        public readonly Label Placeholder;
        public readonly PointerScript Pointer;
        public readonly List<string> Ended = new();

        /// <summary>
        /// A limit of 0 means no limit, which is why tests without one can type freely.
        /// </summary>
        public Fixture(InputLineType lineType = InputLineType.SingleLine, int limit = 0)
        {
            var canvas = Ui.Canvas(World);
            var box = Ui.Image("NameInput", canvas, width: 400, height: 80).RectTransform;
            Field = box.Add<InputField>();
            Shown = Ui.Node("text", box, width: 380, height: 70).Add<Label>();
            Placeholder = Ui.Node("placeholder", box, width: 380, height: 70).Add<Label>();
            Placeholder.Text = "Enter a name";
            Field.TextComponent = Shown;
            Field.Placeholder = Placeholder;
            Field.LineType = lineType;
            Field.CharacterLimit = limit;
            Field.OnEndEdit.AddListener(Ended.Add);
            Ui.Image("elsewhere", canvas, y: 300);
            Pointer = new PointerScript(World);
            // One tick before the test begins, so the first click meets a world that has already
            // run.
            World.Tick();
        }

        /// <summary>
        /// Characters and keys go in together, and the characters are applied first: "two" with
        /// Enter ends as "two" and then a line break.
        /// </summary>
        public void Type(string typed, params Key[] keys) => Pointer.Type(typed, keys);
    }

    [Fact]
    public void AClickFocusesAndTypingGoesInAtTheCaret()
    {
        var f = new Fixture();
        var values = new List<string>();
        f.Field.OnValueChanged.AddListener(values.Add);
        f.Type("ignored");
        Assert.Equal("", f.Field.Text);

        f.Pointer.Click(Centre);
        Assert.True(f.Field.IsFocused);
        f.Type("Ab");
        f.Type("c\u4E2D");
        Assert.Equal("Abc\u4E2D", f.Field.Text);
        Assert.Equal(4, f.Field.CaretPosition);
        Assert.Equal("Abc\u4E2D", f.Shown.Text);
        Assert.False(f.Placeholder.Enabled);
        // Each character raises its own change, so "Ab" typed in one go yields "A" and then "Ab".
        Assert.Equal(new[] { "A", "Ab", "Abc", "Abc\u4E2D" }, values);

        // Moving the caret behind the first character makes the next one go in at index 1, not at
        // the end.
        f.Field.CaretPosition = 1;
        f.Type("x");
        Assert.Equal("Axbc\u4E2D", f.Field.Text);
    }

    [Fact]
    public void BackspaceDeletesBeforeTheCaretAndKeepsSurrogatePairsWhole()
    {
        var f = new Fixture();
        f.Pointer.Click(Centre);
        // The emoji takes two UTF-16 units, so the text is four units long. One Backspace has to
        // remove both, as half a pair is not a valid character.
        f.Type("ab\U0001F600");
        f.Type("", Key.Backspace);
        Assert.Equal("ab", f.Field.Text);
        // Three presses for two characters: the extra one on empty text must do nothing.
        f.Type("", Key.Backspace, Key.Backspace, Key.Backspace);
        Assert.Equal("", f.Field.Text);
        Assert.True(f.Placeholder.Enabled);
    }

    [Fact]
    public void TheLimitCountsUtf16UnitsAndNeverSplitsAPair()
    {
        var f = new Fixture(limit: 4);
        f.Pointer.Click(Centre);
        // Three letters and a pair make five units against a limit of 4. One unit would still fit,
        // but the pair is dropped whole, and the free place then takes the "d".
        f.Type("abc\U0001F600");
        Assert.Equal("abc", f.Field.Text);
        f.Type("de");
        Assert.Equal("abcd", f.Field.Text);
        f.Field.Text = "123456";
        Assert.Equal("1234", f.Field.Text);
        // Lowering the limit cuts text that is already there, not just later input.
        f.Field.CharacterLimit = 3;
        Assert.Equal("123", f.Field.Text);
    }

    [Fact]
    public void EnterEndsASingleLineAndBreaksAMultiLine()
    {
        var single = new Fixture();
        single.Pointer.Click(Centre);
        single.Type("Bob");
        single.Type("", Key.Enter);
        Assert.False(single.Field.IsFocused);
        Assert.Equal(new[] { "Bob" }, single.Ended);
        // Text set from code obeys the line type as well, so the break is removed and the words
        // join up.
        single.Field.Text = "two\nlines";
        Assert.Equal("twolines", single.Field.Text);

        var multi = new Fixture(InputLineType.MultiLine);
        // Makes room for three lines of 1.2 × 28 = 33.6 units, 100.8 in all; the fixture's height
        // of 70 holds two.
        multi.Shown.RectTransform.SizeDelta = new Vector2(380, 120);
        multi.Pointer.Click(Centre);
        // The carriage return character and the Enter key arrive together but must give a single
        // break.
        multi.Type("one\r", Key.Enter);
        multi.Type("two", Key.Enter);
        Assert.True(multi.Field.IsFocused);
        Assert.Equal("one\ntwo\n", multi.Field.Text);
        // The text ends with a break, so the third line is an empty one.
        Assert.Equal(3, multi.Shown.Lines.Count);
        Assert.Empty(multi.Ended);
    }

    [Fact]
    public void APressElsewhereEndsEditingAndMarkupShowsAsTyped()
    {
        var f = new Fixture();
        f.Pointer.Click(Centre);
        f.Type("<b>hi</b>");
        f.Pointer.Click(Centre + new Vector2(0, 300));
        Assert.False(f.Field.IsFocused);
        Assert.Equal(new[] { "<b>hi</b>" }, f.Ended);
        // The label shows what the user typed, so tags in a name stay visible instead of styling
        // it.
        Assert.Equal("<b>hi</b>", f.Shown.PlainText);
        f.Type("more");
        Assert.Equal("<b>hi</b>", f.Field.Text);
    }

    [Fact]
    public void TheCaretStandsAfterTheTypedText()
    {
        var f = new Fixture();
        f.Pointer.Click(Centre);
        // With no text there is still a caret, at the left edge of the label.
        Assert.True(f.Shown.TryGetCaret(0, out var empty));
        Assert.Equal(f.Shown.RectTransform.Rect.XMin, empty.X);
        f.Type("abcd");
        Assert.True(f.Shown.TryGetCaret(f.Field.CaretPosition, out var caret));
        // Each character is 0.55 of the font size of 28 wide, so four move the caret 4 × 15.4 =
        // 61.6 units from the left edge.
        Assert.Equal(f.Shown.RectTransform.Rect.XMin + 4 * 0.55f * 28f, caret.X, 3);
    }

    [Fact]
    public void FocusMovesBetweenFieldsAndTheOneLeftEndsItsEditing()
    {
        var f = new Fixture();
        // The label's parent is the field's box and the box's parent is the canvas, so the second
        // field becomes a sibling of the first.
        var other = Ui.Image("Feedback", f.Shown.Transform.Parent!.Parent!, y: -200, width: 400, height: 80).RectTransform.Add<InputField>();
        f.Pointer.Click(Centre);
        f.Type("Ann");
        f.Pointer.Click(Centre + new Vector2(0, -200));
        Assert.True(other.IsFocused);
        Assert.False(f.Field.IsFocused);
        Assert.Equal(new[] { "Ann" }, f.Ended);
        f.Type("hi");
        Assert.Equal("hi", other.Text);
        other.GameObject.SetActive(false);
        // Deactivating the focused field gives up the focus at once, without waiting for a tick.
        Assert.Null(f.World.Ui.FocusedField);
    }
}
