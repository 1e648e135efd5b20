namespace Velmora.Helpers.Attributes;

/// <summary>Tells a data editor that the field holds a store product's id.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InAppPurchaseIdAttribute : Attribute;
