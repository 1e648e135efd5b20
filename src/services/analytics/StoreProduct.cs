namespace VL;

/// <summary>A completed store purchase, as analytics needs it.</summary>
/// <param name="Receipt">JSON whose "Payload" is the text of an object with the texts "json" and "signature".</param>
public sealed record StoreProduct(string StoreId, string? Receipt, string CurrencyCode, double Price)
{
    /// <summary>The purchase data and its signature, or null when the receipt has another form.</summary>
    public (string Data, string Signature)? Unpack()
    {
        var payload = VLJson.TextMember(Receipt, "Payload");
        return
            (VLJson.TextMember(payload, "json"), VLJson.TextMember(payload, "signature")) is ({ } data, { } signature)
            ? (data, signature)
            : null;
    }
}
