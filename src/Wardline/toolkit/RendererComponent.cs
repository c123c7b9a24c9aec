/*
 * Routes sprite, enabled and colour changes to the Image or the SpriteRenderer on the same object.
 * The first read of IsImage runs Decide, which caches the component and the choice, so each
 * operation reads IsImage before it touches either component field.
 */
using Engine.Core;
using Engine.Rendering;
using Engine.UI;

namespace Game.Components;

/// <summary>One set of operations for an object drawn either as an interface image or as a sprite.</summary>
public sealed class RendererComponent : Behaviour
{
    private Image? mImage;
    private SpriteRenderer? mSpriteRenderer;
    /// <summary>
    /// Null until a lookup succeeds. When Decide throws, it stays null and the next call searches
    /// again.
    /// </summary>
    private bool? mIsImage;

    /// <summary>Decided on first use: the object's interface image wins over a sprite renderer.</summary>
    public bool IsImage => mIsImage ??= Decide();

    public void SetSprite(Sprite? Sprite)
    {
        // Reading IsImage fills the component fields as a side effect; true guarantees that mImage
        // was found.
        if (IsImage)
        {
            mImage!.Sprite = Sprite;
        }
        else if (mSpriteRenderer is not null)
        {
            mSpriteRenderer.Sprite = Sprite;
        }
    }

    public Sprite? GetSprite() => IsImage ? mImage!.Sprite : mSpriteRenderer?.Sprite;

    public void SetEnable(bool Status)
    {
        if (IsImage)
        {
            mImage!.Enabled = Status;
        }
        else if (mSpriteRenderer is not null)
        {
            mSpriteRenderer.Enabled = Status;
        }
    }

    public void SetColor(Color Color)
    {
        if (IsImage)
        {
            mImage!.Color = Color;
        }
        else if (mSpriteRenderer is not null)
        {
            mSpriteRenderer.Color = Color;
        }
    }

    private bool Decide()
    {
        mImage = GetComponent<Image>();
        if (mImage is not null)
        {
            return true;
        }
        // Reached only without an image, so an object with neither component fails here by name.
        mSpriteRenderer = GetComponent<SpriteRenderer>()
            ?? throw new InvalidOperationException($"'{Name}' has neither an interface image nor a sprite renderer.");
        return false;
    }
}
