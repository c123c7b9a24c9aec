/// <summary>Interim app analytics start.</summary>
public static class FirebaseManager
{
    public static bool hasInitialized;

    public static void Initialize() => hasInitialized = true;
}
