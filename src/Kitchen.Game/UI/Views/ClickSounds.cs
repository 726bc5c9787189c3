using System.Reflection;
using Kitchen.Foundation;

namespace Kitchen.UI;

/// <summary>Gives the button in this field or property of a view the click of going on.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class PositiveSoundAttribute : Attribute;

/// <summary>Gives the button in this field or property of a view the click of going back.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NegativeSoundAttribute : Attribute;

/// <summary>Wires the sounds that a view's buttons are marked with.</summary>
internal static class ClickSounds
{
    /// <summary>Throws for a marked control that is not a button.</summary>
    public static void Wire(Control control, FieldInfo field)
    {
        if (AttributeHelper.IsExistFieldAttribute<PositiveSoundAttribute>(field))
            ((Button)control).Click += SoundManager.UI.Button.PlayPositiveClickSound;
        if (AttributeHelper.IsExistFieldAttribute<NegativeSoundAttribute>(field))
            ((Button)control).Click += SoundManager.UI.Button.PlayNegativeClickSound;
    }
}
