/*
 * Checks the dialogue panel, which types lines letter by letter into bubbles, opens the next
 * bubble when a line is full and calls back only when its button is clicked. The tests start a
 * conversation with ShowDialogues and advance the host in frames of 0.05 s, the time one letter
 * takes. ActiveBubbles and Typed then read what the panel shows.
 */
using Engine.Core;
using Wardline.Components;
using Wardline.Settings;
using Wardline.Tests.Shell;

namespace Wardline.Tests.Guidance;

public class DialogueTests
{
    /// <summary>
    /// Speakers repeat after three lines: the second line is the patient's, and a fourth would be
    /// the nurse's again. No texts give an empty conversation.
    /// </summary>
    private static List<DialogueSetting> Lines(params string[] texts)
    {
        var speakers = new[] { "CharacterNurse", "CharacterPatient", "CharacterDoctor" };
        var lines = new List<DialogueSetting>();
        for (var i = 0; i < texts.Length; i++)
        {
            lines.Add(new DialogueSetting { CharacterSkinID = speakers[i % speakers.Length], Dialogue = texts[i] });
        }
        return lines;
    }

    /// <summary>
    /// Hidden bubbles are left out, since the search does not ask for inactive objects. Sorting by
    /// sibling index gives the order from top to bottom, which lets tests address lines by number.
    /// </summary>
    private static List<DialogueItemComponent> ActiveBubbles(DialogueComponent panel)
    {
        var bubbles = new List<DialogueItemComponent>();
        foreach (var bubble in panel.GetComponentsInChildren<DialogueItemComponent>())
        {
            bubbles.Add(bubble);
        }
        bubbles.Sort((a, b) => a.Transform.GetSiblingIndex().CompareTo(b.Transform.GetSiblingIndex()));
        return bubbles;
    }

    private static string Typed(DialogueItemComponent bubble) => bubble.TextDialogue!.GetText();

    [Fact]
    public void TwentyLetterLineTakesOneSecondAndTheNextStartsInTheFrameOfItsLastLetter()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        panel.ShowDialogues(Lines("Twenty letters here!", "Next"), () => { });
        var first = ActiveBubbles(panel)[0];

        // 19 frames type 19 of the 20 characters, so only the exclamation mark is missing.
        game.Host.RunFor(0.95f, 0.05f);
        Assert.Equal("Twenty letters here", Typed(first));
        Assert.Single(ActiveBubbles(panel));

        game.Host.Step(0.05f);
        Assert.Equal("Twenty letters here!", Typed(first));
        var bubbles = ActiveBubbles(panel);
        Assert.Equal(2, bubbles.Count);
        // The second bubble opens in the frame of the twentieth character but is still empty; its
        // first letter comes in a later frame.
        Assert.Equal(string.Empty, Typed(bubbles[1]));
    }

    [Fact]
    public void LinesAlternateLeftRightLeftFromTopToBottomWithTheirSpeakers()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        panel.ShowDialogues(Lines("a", "b", "c"), () => { });

        game.Host.RunFor(0.2f, 0.05f);

        var bubbles = ActiveBubbles(panel);
        Assert.Equal(new[] { "a", "b", "c" }, bubbles.ConvertAll(Typed));
        // Left and right bubbles are numbered separately, so the third line goes to the second
        // left one.
        Assert.Equal(new[] { "Bubble Left1", "Bubble Right1", "Bubble Left2" }, bubbles.ConvertAll(b => b.Name));
        var skins = game.Registry.GameSkinManager!;
        Assert.Same(skins.GetDialogueCharacterSkin("CharacterPatient"), bubbles[1].Speaker!.Sprite);
    }

    [Fact]
    public void ClosingWhileTheSecondLineTypesCallsBackOnceAndShowsNoThirdLine()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        var completions = 0;
        panel.ShowDialogues(Lines("ab", "a longer second line", "third"), () => completions++);
        // Of these five frames two type "ab", which leaves three for the second line, so the click
        // comes while it is being typed.
        game.Host.RunFor(0.25f, 0.05f);
        Assert.Equal(2, ActiveBubbles(panel).Count);

        GameSceneFixture.Click(panel.ButtonNext!);
        // Long enough to type the rest of both lines, so typing that went on after the click would
        // show.
        game.Host.RunFor(3f, 0.05f);

        Assert.Equal(1, completions);
        Assert.False(panel.Container!.ActiveSelf);
        Assert.Equal(2, panel.CurrentIndex);
        Assert.Empty(ActiveBubbles(panel));
    }

    [Fact]
    public void AfterTheLastLineNothingHappensUntilTheCloseButton()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        var completions = 0;
        panel.ShowDialogues(Lines("hi"), () => completions++);

        // "hi" is typed after 0.1 s; the rest of the time shows that the panel does not close by
        // itself.
        game.Host.RunFor(5f, 0.05f);

        Assert.Equal(0, completions);
        Assert.True(panel.Container!.ActiveSelf);
        Assert.Single(ActiveBubbles(panel));
    }

    [Fact]
    public void ANewConversationStartsFromItsFirstLineWithNoBubblesLeftOver()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        panel.ShowDialogues(Lines("one", "two", "three"), () => { });
        // The three lines have 11 letters and need 0.55 s, so all are typed by now.
        game.Host.RunFor(1f, 0.05f);
        Assert.Equal(3, ActiveBubbles(panel).Count);

        // The first conversation was never closed, so ShowDialogues itself has to clear its three
        // bubbles. No frame runs before the check.
        panel.ShowDialogues(Lines("again"), () => { });

        var bubbles = ActiveBubbles(panel);
        var only = Assert.Single(bubbles);
        Assert.Equal(string.Empty, Typed(only));
        Assert.Equal("Bubble Left1", only.Name);
    }

    [Fact]
    public void EmptyConversationShowsTheEmptyPanelUntilClosed()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        var completions = 0;
        panel.ShowDialogues(new List<DialogueSetting>(), () => completions++);
        game.Host.RunFor(1f, 0.05f);
        Assert.True(panel.Container!.ActiveSelf);
        Assert.Empty(ActiveBubbles(panel));

        // Even with nothing to type, the callback waits for the click.
        GameSceneFixture.Click(panel.ButtonNext!);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void TypingStandsStillWhileTheGameIsPaused()
    {
        using var game = new GameSceneFixture();
        var panel = game.Find<DialogueComponent>();
        panel.ShowDialogues(Lines("paused"), () => { });
        // At normal speed the following second would type all six letters, which need 0.3 s.
        game.Host.Time.TimeScale = 0f;
        game.Host.RunFor(1f, 0.05f);
        Assert.Equal(string.Empty, Typed(ActiveBubbles(panel)[0]));
    }
}
