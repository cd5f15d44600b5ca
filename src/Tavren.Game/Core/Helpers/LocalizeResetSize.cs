/*
 * Sets its owner's size and rotation on creation and again at each language change, both through
 * Apply. The listener must come off in OnDestroy, or the event would go on calling a destroyed
 * component.
 */
namespace Tavren.Game.Core;

/// <summary>Gives its rectangle one size and rotation in Chinese and another in English.</summary>
public sealed class LocalizeResetSize : Component
{
    public Vector2 ChineseSize { get; init; }
    public Vector2 EnglishSize { get; init; }
    public float ChineseRotation { get; init; }
    public float EnglishRotation { get; init; }

    protected override void OnCreate()
    {
        Localization.LanguageChanged.AddListener(Apply);
        Apply();
    }

    protected override void OnDestroy() => Localization.LanguageChanged.RemoveListener(Apply);

    /// <summary>
    /// In any other language nothing is assigned, and the rectangle keeps what it had.
    /// </summary>
    private void Apply()
    {
        if (Localization.Language == "Chinese")
            (Owner.Rect.SizeDelta, Owner.Rotation) = (ChineseSize, ChineseRotation);
        else if (Localization.Language == "English")
            (Owner.Rect.SizeDelta, Owner.Rotation) = (EnglishSize, EnglishRotation);
    }
}
