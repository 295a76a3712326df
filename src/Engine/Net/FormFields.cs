using System.Globalization;

namespace Velmora.Engine;

/// <summary>The fields of a form, in the order in which they are sent.</summary>
public sealed class FormFields
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public FormFields Add(string name, string value)
    {
        _fields.Add(new(name, value));
        return this;
    }

    public FormFields Add(string name, IFormattable value) =>
        Add(name, value.ToString(null, CultureInfo.InvariantCulture));

    internal HttpContent ToContent() => new FormUrlEncodedContent(_fields);
}
