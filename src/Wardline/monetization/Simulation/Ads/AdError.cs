/// <summary>Why a simulated primary-network load or show failed.</summary>
public sealed class AdError
{
    public AdError(string message) => Message = message;

    public string Message { get; }

    public override string ToString() => Message;
}
