using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Wardline.States;

/// <summary>
/// The player-state document's JSON form. Type names are written only where a value's type differs
/// from its member's declared type, which never happens for these records, so the text is plain JSON.
/// </summary>
public static class PlayerStateJson
{
    public static JsonSerializerSettings CreateSettings() => new()
    {
        TypeNameHandling = TypeNameHandling.Auto,
        // The document comes back from storage the player can edit: a "$type" in it may only ever name
        // the state records themselves, never an arbitrary type to construct.
        SerializationBinder = new StateTypesBinder(),
    };

    public static string Serialize(PlayerState state, JsonSerializerSettings settings) =>
        JsonConvert.SerializeObject(state, settings);

    /// <summary>Parses a document; false when the text is not a player-state document.</summary>
    public static bool TryParse(string text, JsonSerializerSettings settings, out PlayerState? state, out string? error)
    {
        try
        {
            state = JsonConvert.DeserializeObject<PlayerState>(text, settings);
        }
        catch (JsonException e)
        {
            state = null;
            error = e.Message;
            return false;
        }
        if (state is null)
        {
            error = "the document holds no player state";
            return false;
        }
        if (state.LevelStates is null || state.LevelStates.Count == 0 || state.LevelStates.Contains(null!))
        {
            state = null;
            error = "the document has no level entries";
            return false;
        }
        error = null;
        return true;
    }

    private sealed class StateTypesBinder : ISerializationBinder
    {
        private static readonly Type[] Allowed = { typeof(PlayerState), typeof(LevelState), typeof(InventoryState), typeof(GameSettings) };

        // Matched by name before anything is loaded, so a document can never make the process load an assembly.
        public Type BindToType(string? assemblyName, string typeName)
        {
            foreach (var type in Allowed)
            {
                if (type.FullName == typeName && (assemblyName is null || assemblyName == type.Assembly.GetName().Name))
                {
                    return type;
                }
            }
            throw new JsonSerializationException($"Type '{typeName}' is not allowed in a player-state document.");
        }

        public void BindToName(Type serializedType, out string? assemblyName, out string? typeName)
        {
            assemblyName = serializedType.Assembly.GetName().Name;
            typeName = serializedType.FullName;
        }
    }
}
