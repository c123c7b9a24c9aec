/*
 * Staggered entrance and exit for lists of interface elements. The first enable records where each
 * element rests, then every enable starts one routine per switched-on part, which puts its
 * elements in a hidden or shifted pose and tweens them back to the recorded values. Closing runs
 * the same parts towards that pose and schedules the hiding of the given object separately. Each
 * part keeps its running routine in a field, so opening during a close, or the reverse, replaces
 * that routine instead of running beside it.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;
using Game.Extensions;

namespace Game.Components;

/// <summary>
/// Each time its object is shown, slides, scales and fades the listed interface elements into place one
/// after the other, on real time so a paused game still sees it; <see cref="_Disable"/> plays it backwards
/// and hides an object afterwards.
/// </summary>
public class OnEnableUIAnimation : Behaviour
{
    public List<RectTransform> _rect_left = new();
    public List<RectTransform> _rect_right = new();
    public List<RectTransform> _rect_Up = new();
    public List<RectTransform> _rect_down = new();
    public List<Transform> _transform_scale = new();
    public List<Image> _img_fade = new();

    public bool _is_left;
    public bool _is_right;
    public bool _is_up;
    public bool _is_down;
    public bool _is_scale;
    public bool _is_fade;

    /// <summary>
    /// The three speeds are passed to the tweens as durations in seconds, so a larger value makes a
    /// slower animation.
    /// </summary>
    public float moveSpeed;
    public float scaleSpeed;
    public float fadeSpeed;

    /// <summary>
    /// Seconds between the starts of neighbouring elements in a list, not a wait before the first
    /// one: with 0.1, three elements start at 0, 0.1 and 0.2.
    /// </summary>
    public float _left_delay;
    public float _right_delay;
    public float _up_delay;
    public float _down_delay;
    public float _scale_delay;
    public float _fade_delay;

    public Ease _ease_left;
    public Ease _ease_right;
    public Ease _ease_up;
    public Ease _ease_Down;
    public Ease _ease_Scale;

    public float _move_offset = 50f;
    /// <summary>
    /// The hide waits for this time alone and does not look at the parts: three elements 0.1 apart
    /// with a move of 0.3 need 0.5 seconds to finish.
    /// </summary>
    public float popupDisableTime = 0.5f;

    /// <summary>
    /// Resting values, matched to the element lists by index, so reordering an element list after
    /// the capture pairs elements with the wrong values.
    /// </summary>
    public List<Vector2> _get_anchorpos_left = new();
    public List<Vector2> _get_anchorpos_right = new();
    public List<Vector2> _get_anchorpos_up = new();
    public List<Vector2> _get_anchorpos_down = new();
    public List<Vector3> _get_scale = new();
    public List<Color> _get_color = new();
    /// <summary>
    /// Set once the resting values are recorded; while it is true, later enables reuse them.
    /// </summary>
    public bool getvalue;

    public GameObject? go;

    private Coroutine? leftRoutine;
    private Coroutine? rightRoutine;
    private Coroutine? upRoutine;
    private Coroutine? downRoutine;
    private Coroutine? scaleRoutine;
    private Coroutine? fadeRoutine;

    protected override void OnEnable()
    {
        if (!getvalue)
        {
            // Must come before Play, which moves, shrinks and clears the elements; a capture after
            // it would record those starting poses as the resting ones.
            CaptureRestingValues();
        }
        Play(entering: true);
    }

    /// <summary>Plays the entrance backwards and hides <paramref name="_go"/> <see cref="popupDisableTime"/> seconds of game time later.</summary>
    public void _Disable(GameObject _go)
    {
        ArgumentNullException.ThrowIfNull(_go);
        Play(entering: false);
        go = _go;
        Executer.RunAfter(this, popupDisableTime, HideRemembered);
    }

    /// <summary>Starts every enabled part of the animation, in or out, replacing what that part was playing.</summary>
    private void Play(bool entering)
    {
        if (_is_left)
        {
            // The offset is added to the resting position: with the default 50, an element resting
            // at x = 200 enters from x = 150 and leaves towards it.
            Restart(ref leftRoutine, Slide(entering, _rect_left, _get_anchorpos_left, new Vector2(-_move_offset, 0f), _ease_left, _left_delay));
        }
        if (_is_right)
        {
            Restart(ref rightRoutine, Slide(entering, _rect_right, _get_anchorpos_right, new Vector2(_move_offset, 0f), _ease_right, _right_delay));
        }
        if (_is_up)
        {
            Restart(ref upRoutine, Slide(entering, _rect_Up, _get_anchorpos_up, new Vector2(0f, _move_offset), _ease_up, _up_delay));
        }
        if (_is_down)
        {
            Restart(ref downRoutine, Slide(entering, _rect_down, _get_anchorpos_down, new Vector2(0f, -_move_offset), _ease_Down, _down_delay));
        }
        if (_is_scale)
        {
            Restart(ref scaleRoutine, entering ? ScaleIn() : ScaleOut());
        }
        if (_is_fade)
        {
            Restart(ref fadeRoutine, entering ? FadeIn() : FadeOut());
        }
    }

    private void HideRemembered() => go?.SetActive(false);

    private void CaptureRestingValues()
    {
        // Emptied first because the capture appends; leftover entries would shift the index
        // pairing with the elements.
        _get_scale.Clear();
        _get_anchorpos_left.Clear();
        _get_anchorpos_right.Clear();
        _get_anchorpos_up.Clear();
        _get_anchorpos_down.Clear();
        _get_color.Clear();
        foreach (var element in _transform_scale)
        {
            _get_scale.Add(element.LocalScale);
        }
        Capture(_rect_left, _get_anchorpos_left);
        Capture(_rect_right, _get_anchorpos_right);
        Capture(_rect_Up, _get_anchorpos_up);
        Capture(_rect_down, _get_anchorpos_down);
        foreach (var image in _img_fade)
        {
            _get_color.Add(image.Color);
        }
        getvalue = true;
    }

    private static void Capture(List<RectTransform> rects, List<Vector2> into)
    {
        foreach (var rect in rects)
        {
            into.Add(rect.AnchoredPosition);
        }
    }

    /// <summary>
    /// Takes the field by reference so the new routine is stored where the next call will find and
    /// stop it. Stopping only prevents further steps of the old routine; tweens it has already
    /// started are ended by the Kill calls in the new one.
    /// </summary>
    private void Restart(ref Coroutine? routine, IEnumerator body)
    {
        StopCoroutine(routine);
        routine = StartCoroutine(body);
    }

    private IEnumerator Slide(bool entering, List<RectTransform> rects, List<Vector2> rest, Vector2 offset, Ease ease, float stagger) =>
        entering ? SlideIn(rects, rest, offset, ease, stagger) : SlideOut(rects, rest, offset, ease, stagger);

    private IEnumerator SlideIn(List<RectTransform> rects, List<Vector2> rest, Vector2 offset, Ease ease, float stagger)
    {
        // The shorter list sets the limit, so an element added after the capture has no resting
        // value and is left alone instead of causing an index error.
        var count = Math.Min(rects.Count, rest.Count);
        for (var i = 0; i < count; i++)
        {
            Tweens.Kill(rects[i]);
            // All elements take their starting pose before the first wait, so those late in the
            // stagger do not show at rest until their turn.
            rects[i].AnchoredPosition = rest[i] + offset;
        }
        yield return WaitForEndOfFrame.Instance;
        for (var i = 0; i < count; i++)
        {
            // Aims at the recorded position rather than the current one, so repeated or
            // interrupted openings do not drift. SetUpdate(true) keeps the tween on real time,
            // like the wait below.
            rects[i].DoAnchorPos(rest[i], moveSpeed).SetEase(ease).SetUpdate(true);
            yield return new WaitForSecondsRealtime(stagger);
        }
    }

    /// <summary>
    /// Starts from wherever each element is now, so closing halfway through an entrance continues
    /// without a jump.
    /// </summary>
    private IEnumerator SlideOut(List<RectTransform> rects, List<Vector2> rest, Vector2 offset, Ease ease, float stagger)
    {
        var count = Math.Min(rects.Count, rest.Count);
        for (var i = 0; i < count; i++)
        {
            Tweens.Kill(rects[i]);
            rects[i].DoAnchorPos(rest[i] + offset, moveSpeed).SetEase(ease).SetUpdate(true);
            yield return new WaitForSecondsRealtime(stagger);
        }
    }

    private IEnumerator ScaleIn()
    {
        var count = Math.Min(_transform_scale.Count, _get_scale.Count);
        for (var i = 0; i < count; i++)
        {
            Tweens.Kill(_transform_scale[i]);
            _transform_scale[i].LocalScale = Vector3.Zero;
        }
        yield return WaitForEndOfFrame.Instance;
        for (var i = 0; i < count; i++)
        {
            _transform_scale[i].DoScale(_get_scale[i], scaleSpeed).SetEase(_ease_Scale).SetUpdate(true);
            yield return new WaitForSecondsRealtime(_scale_delay);
        }
    }

    private IEnumerator ScaleOut()
    {
        // Needs no captured values, since the target is zero for every element, and so covers the
        // whole list.
        for (var i = 0; i < _transform_scale.Count; i++)
        {
            Tweens.Kill(_transform_scale[i]);
            _transform_scale[i].DoScale(Vector3.Zero, scaleSpeed).SetEase(_ease_Scale).SetUpdate(true);
            yield return new WaitForSecondsRealtime(_scale_delay);
        }
    }

    private IEnumerator FadeIn()
    {
        var count = Math.Min(_img_fade.Count, _get_color.Count);
        for (var i = 0; i < count; i++)
        {
            Tweens.Kill(_img_fade[i]);
            // Restores the recorded colour with only its alpha cleared; the fade then ends at the
            // recorded alpha, so an image resting at 0.6 returns to 0.6 and not to 1.
            _img_fade[i].Color = _get_color[i].WithAlpha(0f);
        }
        for (var i = 0; i < count; i++)
        {
            _img_fade[i].DoFade(_get_color[i].A, fadeSpeed).SetUpdate(true);
            yield return new WaitForSecondsRealtime(_fade_delay);
        }
    }

    /// <summary>Unlike the rest of the closing, the fade runs on game time.</summary>
    private IEnumerator FadeOut()
    {
        for (var i = 0; i < _img_fade.Count; i++)
        {
            Tweens.Kill(_img_fade[i]);
            _img_fade[i].DoFade(0f, fadeSpeed);
            yield return new WaitForSeconds(_fade_delay);
        }
    }
}
