namespace Kitchen.Engine;

/// <summary>Lets content set a member that is not public; <c>_maxCharacters</c> is written <c>maxCharacters</c>.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SettingAttribute : Attribute;
