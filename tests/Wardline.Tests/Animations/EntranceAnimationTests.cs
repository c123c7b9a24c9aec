/*
 * Checks the timed entrance and exit of a panel's rows and the fade of a sprite, by stepping a
 * host in fixed 1/60 s frames. Panel builds an inactive panel with its animation set up, a test
 * activates it, and Run moves time on to the moments where positions are compared. Rows enter from
 * 50 units left of their resting places. A fresh host serves each test and is disposed after it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Components;

namespace Wardline.Tests.Animations;

public sealed class EntranceAnimationTests : IDisposable
{
    private const float Frame = 1f / 60f;
    private static readonly Vector2[] Resting = { new(0f, 300f), new(0f, 0f), new(0f, -300f) };

    private readonly GameHost host = new(new HostOptions { InputSource = new ScriptedInput() });

    public void Dispose() => host.Dispose();

    /// <summary>An inactive panel whose three rows slide in from the left, 0.1 s apart, 0.3 s each, linearly.</summary>
    private (OnEnableUIAnimation Animation, RectTransform[] Rows) Panel()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        // Deactivated before the animation is added, so that the entrance can't start until its
        // rows and timings are filled in.
        panel.SetActive(false);
        var panelRect = panel.AddComponent<RectTransform>();
        panelRect.SetParent(canvas.RectTransform, false);
        var rows = new RectTransform[Resting.Length];
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i] = new GameObject("Row" + i).AddComponent<RectTransform>();
            rows[i].SetParent(panelRect, false);
            rows[i].AnchoredPosition = Resting[i];
        }
        var animation = panel.AddComponent<OnEnableUIAnimation>();
        animation._rect_left.AddRange(rows);
        animation._is_left = true;
        animation.moveSpeed = 0.3f;
        animation._left_delay = 0.1f;
        animation._ease_left = Ease.Linear;
        return (animation, rows);
    }

    private void Run(float seconds)
    {
        // The small margin absorbs rounding in the running sum, which could otherwise add a frame.
        // Times between frames round up: 0.07 s runs five frames.
        for (var elapsed = 0f; elapsed < seconds - 1e-4f; elapsed += Frame)
        {
            host.Step(Frame);
        }
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void RowsSlideInAStaggerApartWhateverTheTimeScale(float timeScale)
    {
        var (animation, rows) = Panel();
        host.Time.TimeScale = timeScale;
        host.Step(Frame);

        animation.GameObject.SetActive(true);
        // Checked before any step: activation itself must move the rows to their entry places, or
        // they would flash at rest for a frame.
        Assert.All(rows, (row, i) => Assert.Equal(Resting[i].X - 50f, row.AnchoredPosition.X, 3));
        host.Step(Frame);

        // The activation frame has ended; the rows start 0.1 s apart and take 0.3 s each.
        Run(0.15f);
        // Half of the 0.3 s slide has passed, so half of the 50 units is left.
        Assert.Equal(-25f, rows[0].AnchoredPosition.X, 0);
        // 0.05 s into its slide, within a frame: the stagger resumes in a frame's update, before that frame's tweens.
        Assert.InRange(rows[1].AnchoredPosition.X, -50f + 50f * 0.04f / 0.3f, -50f + 50f * 0.07f / 0.3f);
        // The third row starts at 0.2 s and has not moved yet.
        Assert.Equal(-50f, rows[2].AnchoredPosition.X, 3);
        Run(0.3f);
        // At 0.45 s this row is 0.25 s into its slide, about 8 units short; by 0.5 s it should
        // have arrived.
        Assert.True(rows[2].AnchoredPosition.X < -1f);
        Run(0.07f);
        Assert.All(rows, (row, i) => Assert.Equal(Resting[i], row.AnchoredPosition));
    }

    [Fact]
    public void ShowingAgainReplaysFromTheEntryValuesEvenMidEntrance()
    {
        var (animation, rows) = Panel();
        animation.GameObject.SetActive(true);
        Run(0.2f);
        // Makes sure that the panel is hidden in mid-slide; about two thirds of the way is done by
        // now.
        Assert.True(rows[0].AnchoredPosition.X > -40f);

        animation.GameObject.SetActive(false);
        animation.GameObject.SetActive(true);

        Assert.All(rows, (row, i) => Assert.Equal(Resting[i] - new Vector2(50f, 0f), row.AnchoredPosition));
        Run(1f);
        // The rows must end at their original places, not at the places where they were
        // interrupted.
        Assert.All(rows, (row, i) => Assert.Equal(Resting[i], row.AnchoredPosition));
    }

    [Fact]
    public void ClosingSlidesOutAndHidesItsObjectAfterTheDisableTimeOfGameTime()
    {
        var (animation, rows) = Panel();
        animation.GameObject.SetActive(true);
        Run(1f);

        animation._Disable(animation.GameObject);
        Run(0.45f);
        // The rows are already out at 0.45 s but the object is still active; it is hidden within
        // the next five frames.
        Assert.True(animation.GameObject.ActiveSelf);
        Assert.Equal(-50f, rows[0].AnchoredPosition.X, 3);
        Run(0.07f);

        Assert.False(animation.GameObject.ActiveSelf);
    }

    [Fact]
    public void FadeComponentFadesItsSpriteInAfterItsDelay()
    {
        var template = GameObject.CreateTemplate("Sprite");
        template.AddComponent<SpriteRenderer>();
        // Set on the template, so that the copy has its delay from the moment it is created.
        template.AddComponent<FadeComponent>().Delay = 0.4f;

        var sprite = EngineObject.Instantiate(template).GetComponent<SpriteRenderer>()!;
        // The copy must be transparent before the first step, or it would show during the delay.
        Assert.Equal(0f, sprite.Color.A);
        Run(0.4f);
        Assert.InRange(sprite.Color.A, 0f, 0.1f);
        Run(0.55f);
        Assert.Equal(1f, sprite.Color.A, 3);
    }
}
