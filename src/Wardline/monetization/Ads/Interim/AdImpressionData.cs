/// <summary>Interim: ad unit and format of one request, attached to its revenue.</summary>
public sealed class AdImpressionData
{
    public AdImpressionData(string adUnit, AdFormat format)
    {
        AdUnit = adUnit;
        Format = format;
    }

    public string AdUnit;
    public AdFormat Format;
}
