namespace Velmo.Engine;

/// <summary>
/// Marks a saved member that counts something, such as a stock, a use count or a progress: a whole number, or a collection of
/// them. Fewer than none can only be damage, and <see cref="MemberReader"/> reads it as none.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class SavedCountAttribute : Attribute;
