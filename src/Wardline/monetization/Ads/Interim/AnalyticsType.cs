/// <summary>Interim: the metrics event kinds.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
}
