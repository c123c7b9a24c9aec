/// <summary>The ad networks; their value names are what the analytics services receive.</summary>
public enum AdNetwork
{
    Admob = 0,
    Applovin = 1,
    ironSource = 2,
}
