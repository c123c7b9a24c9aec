/*
 * ShowDooper starts a coroutine that takes coins from a reusable list, places them at the start
 * point and launches them one after another. Each coin then runs a chain of three tweens, burst,
 * drift and flight to the end point, and hides itself when the last completes. The coroutine ends
 * after the last launch, while coins may still be flying.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.Tweening;
using Engine.UI;

namespace Wardline.Controllers;

/// <summary>Coins that burst out of one point, drift up and fly to the coin counter.</summary>
public sealed class DooperController : Behaviour
{
    public Image? PresetImage;

    /// <summary>
    /// Pool of coins: it grows when a run needs more than it holds, and later runs reuse its
    /// entries in order.
    /// </summary>
    public List<Image> ListDooperItems = new();

    public float YOffset = 150f;

    public float XOffset = 60f;

    public float MoveTime1 = 0.4f;

    public float MoveTime2 = 0.6f;

    public Ease EaseType1 = Ease.OutQuad;

    public Ease EaseType2 = Ease.InQuad;

    public float DelayBetweenCoins = 0.06f;

    public Transform? StartPosition;

    public Transform? EndPosition;

    public Sprite? ItemSprite;

    public int TotalItems = 10;

    private Coroutine? running;

    public void ShowDooper()
    {
        // The old run must stop first, or it would go on launching coins from the same pool.
        if (running is not null)
        {
            StopCoroutine(running);
        }
        running = StartCoroutine(RunDooper());
    }

    private IEnumerator RunDooper()
    {
        foreach (var coin in ListDooperItems)
        {
            // Killing the tweens keeps a coin's previous flight from moving or hiding it after it
            // is reused.
            coin.Transform.DoKill();
            coin.GameObject.SetActive(false);
        }
        if (PresetImage is null || StartPosition is null || EndPosition is null)
        {
            yield break;
        }
        for (var i = 0; i < TotalItems; i++)
        {
            var coin = TakeCoin(i);
            coin.Sprite = ItemSprite ?? coin.Sprite;
            coin.Transform.Position = StartPosition.Position;
            coin.GameObject.SetActive(true);
            Launch(coin);
            // Staggers the launches: ten coins at 0.06 s leave over about 0.54 s.
            yield return new WaitForSeconds(DelayBetweenCoins);
        }
        yield return null;
        running = null;
    }

    private Image TakeCoin(int index)
    {
        Image coin;
        if (index < ListDooperItems.Count)
        {
            coin = ListDooperItems[index];
        }
        else
        {
            coin = Instantiate(PresetImage!, PresetImage!.Transform.Parent);
            ListDooperItems.Add(coin);
        }
        var t = coin.Transform;
        // Draws the newest coin over its siblings; the resets below clear what an earlier flight
        // left on a reused coin.
        t.SetAsLastSibling();
        t.LocalPosition = Vector3.Zero;
        t.LocalEulerAngles = Vector3.Zero;
        t.LocalScale = Vector3.One;
        return coin;
    }

    private void Launch(Image coin)
    {
        var t = coin.Transform;
        // The burst goes in a random direction around the start point, at a distance of 100 to
        // 200.
        var angle = Host.Random.Range(0f, MathF.PI * 2f);
        var radius = Host.Random.Range(100, 200);
        var burst = StartPosition!.Position + new Vector3(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius, 0f);
        burst.Z = 0f;
        t.DoMove(burst, 0.5f).OnComplete(() =>
        {
            // Computed when the burst ends, from where the coin then is. With a YOffset of 150 it
            // rises by 150 to 300.
            var drift = t.Position + new Vector3(XOffset, Host.Random.Range(YOffset, 2f * YOffset), 0f);
            t.DoMove(drift, MoveTime1).SetEase(EaseType1).OnComplete(() =>
            {
                // The end point is read only now, so a target that moved meanwhile is still hit.
                // If it is null, the coin waits in place for MoveTime2 and then hides.
                var end = EndPosition is not null ? EndPosition.Position : t.Position;
                t.DoMove(end, MoveTime2).SetEase(EaseType2).OnComplete(() => coin.GameObject.SetActive(false));
            });
        });
    }
}
