using System.Runtime.CompilerServices;
using System.Text;

namespace ZelkorGM.Utils;

public static class ExtensionMethods
{
    /// <summary>Lets a web call be awaited; the method goes on in the frame in which the call ends.</summary>
    public static TaskAwaiter<WebReply> GetAwaiter(this WebCall call) => call.Outcome.GetAwaiter();
}

public static class JSONExtensions
{
    /// <summary>Removes the blanks and line breaks between the tokens of a JSON text. Its strings stay as they are.</summary>
    public static string CompressString(this string value)
    {
        var compact = new StringBuilder(value.Length);
        var (inString, escaped) = (false, false);
        foreach (var character in value)
        {
            if (inString || character is not (' ' or '\n' or '\r'))
                compact.Append(character);
            if (character == '"' && !escaped)
                inString = !inString;
            escaped = character == '\\' && !escaped;
        }
        return compact.ToString();
    }
}
