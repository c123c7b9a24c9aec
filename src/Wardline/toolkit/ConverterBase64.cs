using System.Text;
using Engine.Core;

namespace Game.Components;

/// <summary>Developer tool: standard Base64 of UTF-8 text and back, each result written to the debug log.</summary>
public sealed class ConverterBase64 : Behaviour
{
    public string Converted = string.Empty;

    public string Encode(string DataString)
    {
        Converted = Convert.ToBase64String(Encoding.UTF8.GetBytes(DataString));
        Host.Log.Message(Converted);
        return Converted;
    }

    public string Decode(string EncodedString)
    {
        Converted = Encoding.UTF8.GetString(Convert.FromBase64String(EncodedString));
        Host.Log.Message(Converted);
        return Converted;
    }
}
