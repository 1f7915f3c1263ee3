namespace Tarvolin.Engine.Storage;

/// <summary>
/// A member of a saved record that files written before it came do not have. It may be missing, and then keeps its default; every
/// other member must be there for the record to read whole.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AddedLaterAttribute : Attribute;
