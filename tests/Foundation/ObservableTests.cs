using ZelkorUtils;

namespace Velmora.Tests.Foundation;

public class ObservableTests
{
    [Fact]
    public void A_list_reports_its_changes_and_watches_each_occurrence_of_a_model()
    {
        var (list, model, changes) = (new ObservableList<Purse>(), new Purse(), 0);
        list.Changed += () => changes++;
        (Action Change, int Events)[] steps =
        [
            (() => list.Add(model), 1),
            (() => list.Add(model), 1),
            (model.AddCoin, 2),
            (() => list.Remove(new Purse()), 0),
            (() => list.Remove(model), 1),
            (model.AddCoin, 1),
            (list.Clear, 1),
            (model.AddCoin, 0),
        ];

        foreach (var (change, events) in steps)
        {
            changes = 0;
            change();
            Assert.Equal(events, changes);
        }
    }

    [Fact]
    public void A_dictionary_is_stored_as_keys_and_values_and_fills_in_missing_values()
    {
        var dictionary = RecordJson.Read<ObservableDict<string, int>>(
            """{"_keys":["a","b","a","c"],"_values":[1,2,3]}"""
        );

        Assert.Equal("""{"_keys":["a","b","c"],"_values":[3,2,0]}""", RecordJson.Write(dictionary));
    }
}

/// <summary>A model that reports its changes.</summary>
internal sealed class Purse : IObservableModel
{
    public int Coins;

    public event Action? PropertyChanged;

    public void AddCoin()
    {
        Coins++;
        PropertyChanged?.Invoke();
    }
}
