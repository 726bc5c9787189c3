/*
 * Drives the settings strip of a level page. A tap flips the expanded state and plays the matching
 * sequence, while a flag bars further taps until it ends. The static methods reach the latest
 * created button through a shared instance and do nothing before there is one.
 */
using Kitchen.Foundation;
using Kitchen.UI;

namespace Kitchen.Screens;

public sealed partial class CoreGameplayPage
{
    /// <summary>The level's settings button, which unrolls a strip with the sound, music and exit buttons.</summary>
    public sealed class SettingsButton : AnimatedButton
    {
        private const float StripDuration = 0.1f;
        private const float Stagger = 0.05f;

        private static SettingsButton? _instance;

        [Bind] private ClippedSprite _backgroundSprite = null!;
        [Bind] private List<SettingsPartButton> _parts = [];

        /// <summary>
        /// Starts true, though the strip begins collapsed, because CollapseImmediately skips a
        /// strip that is already marked as collapsed.
        /// </summary>
        private bool _isExpanded = true;
        private bool _isAnimationInProgress;

        /// <summary>Gives the whole group back after <see cref="Hide"/>.</summary>
        public static new void Show() => _instance?.SetGroupVisible(true);

        /// <summary>Takes the whole group off the page.</summary>
        public static new void Hide() => _instance?.SetGroupVisible(false);

        public static void CollapseImmediately()
        {
            if (_instance is not { _isExpanded: true } button)
                return;

            button._isExpanded = false;
            button._backgroundSprite.SetWidth(0);
            button._parts.ForEach(part => part.CollapseImmediately());
        }

        /// <summary>Does nothing while the strip is on its way.</summary>
        public void ToggleCollapseState()
        {
            // Without this guard a second tap would start the opposite sequence on the same strip
            // and parts.
            if (_isAnimationInProgress)
                return;

            SoundManager.UI.Button.PlayPositiveClickSound();
            (_isExpanded, _isAnimationInProgress) = (!_isExpanded, true);
            (_isExpanded ? AnimateExpand() : AnimateCollapse()).OnComplete(() => _isAnimationInProgress = false);
        }

        protected override void OnCreated()
        {
            base.OnCreated();
            // Must be set before CollapseImmediately, which works on the shared instance.
            _instance = this;
            Click += ToggleCollapseState;
            CollapseImmediately();
        }

        /// <summary>
        /// The strip opens before its buttons appear; collapsing runs in the reverse order, so the
        /// buttons leave before the strip closes.
        /// </summary>
        private Sequence AnimateExpand() => Tween.Sequence()
            .Append(_backgroundSprite.TweenClipRectWidth(1, StripDuration))
            .Append(OneAfterAnother(part => part.AnimateExpand()));

        private Sequence AnimateCollapse() => Tween.Sequence()
            .Append(OneAfterAnother(part => part.AnimateCollapse()))
            .Append(_backgroundSprite.TweenClipRectWidth(0, StripDuration));

        /// <summary>
        /// Starts are 0.05 seconds apart whatever each animation's length, so neighbours may
        /// overlap: three parts start at 0, 0.05 and 0.1.
        /// </summary>
        private Sequence OneAfterAnother(Func<SettingsPartButton, Tween> animate)
        {
            var sequence = Tween.Sequence();
            foreach (var (index, part) in _parts.Index())
                sequence.Insert(index * Stagger, animate(part));
            return sequence;
        }

        /// <summary>
        /// Leaves the expanded state untouched, so the group comes back as open or closed as it
        /// was.
        /// </summary>
        private void SetGroupVisible(bool isVisible)
        {
            SetVisible(isVisible);
            _backgroundSprite.Enabled = isVisible;
            _parts.ForEach(part => part.SetVisible(isVisible));
        }
    }
}
