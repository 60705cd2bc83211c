namespace Vorlane.Tovalin;

/// <summary>What a price is paid in. <see cref="CNY"/> is real money, priced through the store.</summary>
public enum CurrencyType
{
    Gold,
    Diamond,
    CNY,
}

/// <summary>A price.</summary>
public sealed class Payment
{
    public CurrencyType Currency { get; set; }
    public int Price { get; set; }
}

/// <summary>A price with a fractional amount.</summary>
public sealed class FloatPayment
{
    public CurrencyType Currency { get; set; }
    public float Price { get; set; }
}
