/// <summary>The revenue of one paid impression of the primary network, in micro-units of its currency.</summary>
public sealed class AdValue
{
    public AdValue(long value, string currencyCode)
    {
        Value = value;
        CurrencyCode = currencyCode;
    }

    public long Value { get; }

    public string CurrencyCode { get; }
}
