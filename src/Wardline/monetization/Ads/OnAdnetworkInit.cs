/// <summary>Raised on the main thread when an ad network has finished starting.</summary>
public delegate void OnAdnetworkInit();
