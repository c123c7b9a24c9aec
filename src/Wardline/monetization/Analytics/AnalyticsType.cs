/// <summary>The kind of a custom event; its value name is the metrics event's name.</summary>
public enum AnalyticsType
{
    Extras = 0,
    GameData = 1,
}
