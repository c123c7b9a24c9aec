/// <summary>The ad networks; their value names are sent to the analytics services.</summary>
public enum AdNetwork
{
    Admob = 0,
    Applovin = 1,
    ironSource = 2,
}
