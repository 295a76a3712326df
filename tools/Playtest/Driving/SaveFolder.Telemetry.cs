using Newtonsoft.Json.Linq;

namespace Velmora.Playtest;

public sealed partial class SaveFolder
{
    /// <summary>What a simulated service has received so far, oldest first: each event's name and values.</summary>
    public List<(string Name, JToken Values)> Telemetry(string service)
    {
        var file = System.IO.Path.Combine(Path, "telemetry", service + ".jsonl");
        var lines = File.Exists(file) ? File.ReadAllLines(file) : [];
        return [.. lines.Select(JObject.Parse).Select(line => ((string)line["name"]!, line["values"]!))];
    }
}
