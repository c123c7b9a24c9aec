/// <summary>The primary ad SDK's paid-event value: micro-units of <see cref="CurrencyCode"/>.</summary>
public sealed record AdRevenueValue(long Value, string CurrencyCode);
