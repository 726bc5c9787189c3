using Kitchen.Foundation;

namespace Kitchen.Boards;

/// <summary>
/// The tween recipes that chips share. Each starts at once. Those filed under the view's own node are the ones that an
/// unload, a flight or a reshuffle cuts short.
/// </summary>
public static partial class DefaultChipAnimations
{
    private const float SelectedDepth = -1;
    private const float FlyingDepth = -5;

    private static readonly (float Duration, float Scale, float Angle, float Mask, Ease Ease)[] Wiggle =
    [
        (0.2f, 0.91f, 5.7f, 0.1f, Ease.Linear),
        (0.2f, 1.1f, -5.8f, 0.2f, Ease.InCubic),
        (0.1f, 1.15f, -8.7f, 0.25f, Ease.Linear),
        (0.2f, 0.87f, 10.7f, 0.1f, Ease.Linear),
        (0.2f, 1, -4.4f, 0.1f, Ease.Linear),
        (0.2f, 1, 0, 0, Ease.Linear),
    ];

    // How much wider and how much lower each bounce of a landing is, for every cell fallen.
    private static readonly (float Squash, float Dip)[] Bounces =
        [(0.0192f, 0.025f), (-0.014f, -0.013f), (0.01f, 0.0055f), (0, 0)];

    public static void PlaySpawnOnBoardCreationAnimation(ChipView view) => PlayWave(view, 1, 0.4f);

    public static void PlayRemoveOnBoardAnimation(ChipView view) => PlayWave(view, 0, 0.1f);

    public static Sequence PlayDestroySimpleAnimation(this SimpleChipView view) => Tween.Sequence()
        .Insert(0, view.FadeHighlightSprite(0, 0.11f).Ease(Ease.Linear).OnStart(view.ShowHighlightSprite))
        .Join(view.TweenScaleXY(1.2f, 0.11f).Ease(Ease.Linear))
        .Insert(0.2f, view.TweenScaleXY(0, 0.19f).Ease(Ease.InCubic))
        .OnComplete(() => UnloadHighlighted(view));

    public static Sequence PlayDestroyFromLavaSauceAnimation(this SimpleChipView view) => Tween.Sequence()
        .Append(view.TweenScaleXY(1.2f, 0.1f))
        .Append(view.TweenScaleXY(0, 0.35f))
        .OnComplete(view.Unload);

    public static Sequence PlayDestroyFromComboSauceAnimation(this SimpleChipView view) =>
        view.PlayDestroyFromLavaSauceAnimation();

    public static Tween PlayDestroyFastAnimation(this SimpleChipView view) => view.Fade(0, 0.1f).OnComplete(view.Unload);

    /// <summary>Crouches, hops and flies to a point of the world. The caller unloads the view.</summary>
    public static Sequence PlayMoveToTargetAnimation(this ChipView view, Vector3 target, float finishScale)
    {
        view.Node.KillTweens();
        return Tween.Sequence()
            .Insert(0, view.TweenScaleY(0.9f, 0.05f).OnStart(() => view.SetPositionZ(target.Z + FlyingDepth)))
            .Join(view.TweenScaleX(1.12f, 0.05f))
            .Join(view.TweenLocalMoveY(-0.25f, 0.05f))
            .Insert(0.1f, view.TweenScaleXY(1.15f, 0.15f))
            .Join(view.TweenLocalMoveY(0.3f, 0.15f))
            .Append(view.TweenScaleXY(finishScale, 0.6f).Ease(Ease.InCubic))
            .Insert(0.2f, view.TweenMoveX(target.X, 0.68f).Ease(Ease.InSine))
            .Insert(0.28f, view.TweenMoveY(target.Y, 0.6f).Ease(Ease.InSine));
    }

    /// <summary>The same flight with a flash and a rim left behind; it ends by unloading the view.</summary>
    public static Sequence PlayMoveToTargetSimpleChipAnimation(this SimpleChipView view, Vector3 target, float finishScale)
    {
        var outline = view.OutlineSprite;
        return view.PlayMoveToTargetAnimation(target, finishScale)
            .Insert(0, view.FadeHighlightSprite(0, 0.4f).OnStart(Flash))
            .Insert(0.12f, outline.Node.TweenLocalMoveY(-0.3f, 0.15f))
            .Insert(0.14f, outline.TweenFade(0, 0.155f))
            .OnComplete(Arrive);

        void Flash()
        {
            view.SetHighlightSpriteAlpha(1);
            view.ShowHighlightSprite();
            outline.Show();
        }

        void Arrive()
        {
            UnloadHighlighted(view);
            outline.Hide();
            outline.SetAlpha(1);
            outline.SetLocalPositionY(0);
        }
    }

    /// <summary>Moves the whole view to the cell on which a long chain gathers.</summary>
    public static Tween PlayMoveToBonusAnimation(this ChipView view, byte finishIndex)
    {
        view.SetLocalPositionZ(FlyingDepth);
        return view.Node.TweenMoveXY(finishIndex.GetSlotPosition(), 0.35f).Ease(Ease.InOutSine);
    }

    /// <summary>Squashes and bounces, the more the further the chip fell.</summary>
    public static Sequence PlayFallCompleteAnimation(this ChipView view, byte cell, int fallHeight)
    {
        var duration = 0.12f + 0.01f * fallHeight;
        var weight = 0.9f * fallHeight;
        var landing = Tween.Sequence().Tag(view.Node).Ease(Ease.Linear);
        foreach (var (squash, dip) in Bounces)
        {
            landing.Append(view.TweenScaleXY(1 + squash * weight, 1 - squash * weight, duration))
                .Join(view.TweenMoveY(cell.GetSlotPosition().Y - dip * fallHeight, duration));
        }

        return landing;
    }

    public static void PlaySelectionAnimation(SimpleChipView view)
    {
        view.SetLocalPositionZ(SelectedDepth);
        view.FadeInHighlightSprite(0.1f);
        Tween.Sequence()
            .Append(view.TweenScaleXY(1.57f, 0.05f).Ease(Ease.Linear))
            .Append(view.TweenScaleXY(1, 0.2f).Ease(Ease.Linear));
    }

    public static void StopSelectionAnimation(SimpleChipView view)
    {
        view.HideHighlightSprite();
        view.ResetLocalPositionZ();
    }

    public static void PlayBonusHintAnimation(SimpleChipView view) => view.FadeInHighlightSprite(0.2f);

    /// <summary>Wiggles; a chip drawn with sprites flashes as well.</summary>
    public static Sequence PlayHintAnimation(this ChipView view)
    {
        var sprites = view as SimpleChipView;
        sprites?.ShowMask();
        var hint = Tween.Sequence().AppendInterval(0.1f);
        foreach (var (duration, scale, angle, mask, ease) in Wiggle)
        {
            hint.Append(view.TweenScaleXY(scale, duration).Ease(ease)).Join(view.TweenRotate(angle, duration).Ease(ease));
            if (sprites is not null)
                hint.Join(sprites.FadeMask(mask, duration).Ease(ease));
        }

        return hint.OnComplete(sprites is null ? null : sprites.HideMask);
    }

    /// <summary>The bounce of a chip that the glove picks.</summary>
    public static Sequence PlaySelectedForSwapAnimation(this ChipView view)
    {
        Tween.Sequence()
            .Append(view.TweenRotate(356, 0.24f).Ease(Ease.Linear))
            .Append(view.TweenRotate(0.24f, 0.28f).Ease(Ease.InSine));
        return Tween.Sequence().Tag(view.Node)
            .Append(view.TweenScaleXY(0.55f, 0.12f).Ease(Ease.Linear))
            .Append(view.TweenScaleXY(1.19f, 0.12f).Ease(Ease.Linear))
            .Append(view.TweenScaleXY(0.97f, 0.12f).Ease(Ease.Linear))
            .Append(view.TweenScaleXY(1, 0.16f).Ease(Ease.Linear));
    }

    /// <summary>One round of the wobble of a chip that waits for its partner in a swap.</summary>
    public static Sequence PlayWaitForSwapAnimation(this ChipView view)
    {
        Tween.Sequence()
            .Append(view.TweenRotate(4.13f, 0.24f).Ease(Ease.OutSine))
            .Append(view.TweenRotate(356, 0.52f).Ease(Ease.InOutSine))
            .Append(view.TweenRotate(0.24f, 0.28f).Ease(Ease.InSine));
        return Tween.Sequence().Tag(view.Node)
            .Append(view.TweenScaleXY(1.15f, 0.52f).Ease(Ease.InOutSine))
            .Append(view.TweenScaleXY(1, 0.52f).Ease(Ease.InOutSine));
    }

    /// <summary>Ends the glove's bounce or wobble; a turn that is under way runs out by itself.</summary>
    public static void StopSwapAnimations(this ChipView view)
    {
        view.ResetScale();
        view.ResetRotation();
        view.Node.KillTweens();
    }

    private static void PlayWave(ChipView view, float presence, float duration) =>
        Tween.Sequence().Join(view.TweenScaleXY(presence, duration).Ease(Ease.OutBack)).Join(view.Fade(presence, duration));

    private static void UnloadHighlighted(SimpleChipView view)
    {
        view.Unload();
        view.HideHighlightSprite();
        view.SetHighlightSpriteAlpha(1);
    }
}
