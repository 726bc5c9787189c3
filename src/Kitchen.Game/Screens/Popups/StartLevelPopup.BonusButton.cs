/*
 * Draws one sauce of the start popup and follows the player's stock of it through the events of
 * PlayerData.Bonuses. The popup decides what a tap means and calls ChangeSelectionState and PopIn.
 * The selection lives in the visibility of a sprite, so there is no separate flag to keep in step.
 */
using Kitchen.Bonuses;
using Kitchen.Foundation;
using Kitchen.Player;
using Kitchen.UI;
using static Kitchen.Engine.Ease;
using static Kitchen.Screens.Choreography;

namespace Kitchen.Screens;

public sealed partial class StartLevelPopup
{
    /// <summary>A sauce that can be taken into the level: a lock, or its picture with the stock.</summary>
    public sealed class BonusButton : ButtonWithContent
    {
        private const float FadeDuration = 0.15f;

        [Bind("Icon")] private SpriteRenderer _picture = null!;
        [Bind] private SpriteRenderer _badge = null!;
        [Bind] private SpriteRenderer _selectedSprite = null!;

        public BonusType BonusType { get; set; }

        public bool IsSelected => _selectedSprite.Enabled;

        [Bind("Label")]
        internal Text CountText { get; private set; } = null!;

        internal SpriteRenderer[] PoppingSprites => [_picture, _badge];

        private string UnlockedSpriteName => $"Bonus/{BonusType}";

        public void ChangeSelectionState(bool isSelected)
        {
            _selectedSprite.Enabled = isSelected;
            IsTextVisible = !isSelected;
        }

        /// <summary>Brings in the picture and the badge, a little later for each place in the row.</summary>
        internal void PopIn(int place)
        {
            // Places count from 0, so the pictures start at 0.23, 0.255 and 0.28 seconds.
            var pictureDelay = 0.23f + 0.025f * place;
            _picture.Alpha = 0;
            _picture.TweenFade(1, FadeDuration).Delay(pictureDelay);
            _picture.Node.SetScaleXY(0);
            Through(_picture.Node.TweenScaleXY, (1.1f, 0.19f, OutSine), (0.98f, 0.17f, InOutSine), (1, 0.17f, InOutSine))
                .Delay(pictureDelay);

            Renderer[] count = [_badge, CountText];
            count.SetAllAlphas(0);
            // The fade lags by 0.05 seconds a place but the badge's move by 0.025, so at place 2
            // the badge starts to move at 0.3 and to fade in at 0.35.
            count.FadeAll(1, FadeDuration).Delay(0.25f + 0.05f * place);
            _badge.SetLocalPositionXY(-0.5f, 0.66f);
            Through(
                _badge.Node.TweenLocalMoveXY,
                (0.08f, -0.08f, 0.19f, OutSine), (-0.04f, 0.04f, 0.17f, InOutSine), (0, 0, 0.17f, InOutSine))
                .Delay(0.25f + 0.025f * place);
        }

        protected override void OnCreated()
        {
            PlayerData.Bonuses.CountChanged += OnCountChanged;
            PlayerData.Bonuses.Unlocked += OnUnlocked;
            // The parent is scaled, not the badge, because PopIn brings the badge in on every
            // opening; a locked sauce thus stays without one until OnUnlocked.
            _badge.Node.Parent!.SetScaleXY(0);
        }

        private void OnCountChanged(BonusType bonusType, int count)
        {
            // The event may be about another sauce. At 0 the label turns into a plus, matching the
            // tap that then offers to buy.
            if (bonusType == BonusType)
                SetText(count == 0 ? "+" : count);
        }

        private void OnUnlocked(BonusType bonusType)
        {
            if (bonusType != BonusType)
                return;

            SetIcon(UnlockedSpriteName);
            CurrentSprite.SetSprite("Button/Round/Cyan");
            _badge.Node.Parent!.SetScaleXY(1);
        }
    }
}
