/*
 * Builds a debug panel from an object's members by reflection. Each property gets a button that
 * leads to Edit, and each method without parameters one that leads to Run. Edit flips a bool at
 * once and opens the keypad for other types, whose keys collect in _typed until OK writes the
 * number back. Refresh redraws all the labels from the object, after each key and whenever the
 * object raises PropertyChanged.
 */
using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;
using Velmora.Content;
using Velmora.Content.Screens;
using Velmora.Content.Sprites;
using INotifyPropertyChanged = System.ComponentModel.INotifyPropertyChanged;

namespace Velmora.StandIns;

/// <summary>An object's properties as fields, which a tap toggles or hands to the keypad, and its methods as buttons.</summary>
public sealed partial class DebugOptionsView : Component
{
    /// <summary>
    /// DeclaredOnly leaves out what the options inherit, or ToString and GetHashCode would turn up
    /// as buttons.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
    /// <summary>
    /// Counts the point too. The largest entry, 999999999, still fits an int.
    /// </summary>
    private const int MaxDigits = 9;
    private const string Erase = "DEL";
    private const string Confirm = "OK";

    private readonly object _options;
    private readonly Dictionary<PropertyInfo, Text> _fields = [];
    private readonly UiObject _keypad = new("Keypad") { Active = false, SizeDelta = new(1040, 0) };
    /// <summary>
    /// Null while the keypad is closed; otherwise the property that OK will write to.
    /// </summary>
    private PropertyInfo? _edited;
    private string _typed = "";

    private DebugOptionsView(object options) => _options = options;

    /// <summary>A hidden panel. Each button's object is named after its member or its key.</summary>
    internal static DebugOptionsView Build(INotifyPropertyChanged options)
    {
        var root = new UiObject("Options") { SizeDelta = Screen.Size, Active = false };
        var view = root.Add(new DebugOptionsView(options));
        root.AddCover(Palette.Dimmer.WithAlpha(0.94f));
        root.AddLabel("DEBUG", 0, 870, 72);
        root.AddCloseButton(460, 870).Clicked += view.Hide;

        var list = AsGrid(root.AddRect("List", 0, 790, 1040, 0));
        foreach (var property in options.GetType().GetProperties(Declared))
            view._fields[property] = AddOption(list, property.Name, Hue.Purple, 510, () => view.Edit(property));
        foreach (var method in options.GetType().GetMethods(Declared).Where(IsAction))
            AddOption(list, method.Name, Hue.Blue, 510, () => view.Run(method));

        AsGrid(root.AddChild(view._keypad)).AnchoredPosition = new(0, -620);
        foreach (var key in $"1 2 3 4 5 6 7 8 9 0 . {Erase} {Confirm}".Split(' '))
            AddOption(view._keypad, key, key == Confirm ? Hue.Green : Hue.Orange, 138, () => view.Type(key));
        // A change made elsewhere in the middle of an edit keeps the digits, as Refresh takes the
        // edited field's text from _typed.
        options.PropertyChanged += (_, _) => view.Refresh();
        return view;
    }

    /// <summary>
    /// Each opening starts with the keypad closed and current values, and drops a number left half
    /// typed.
    /// </summary>
    protected override void OnEnable() => Select(null);

    /// <summary>
    /// Property and event accessors are methods too, and IsSpecialName filters them out.
    /// </summary>
    private static bool IsAction(MethodInfo method) => !method.IsSpecialName && method.GetParameters().Length == 0;

    private static UiObject AsGrid(UiObject rect)
    {
        rect.Pivot = Anchor.Top;
        rect.Add(new FlowLayout(Flow.Wrap) { Spacing = 12, FitsContent = true });
        return rect;
    }

    private static Text AddOption(UiObject grid, string name, Hue hue, float width, Action action)
    {
        var button = grid.AddButton(hue, 0, 0, width, 112);
        button.Owner.Name = name;
        button.Clicked += action;
        return button.Face.AddLabel(InWords(name), 0, 0, 38, width - 40).Wrapped(90);
    }

    private static string InWords(string name) => WordStart().Replace(name, " ");

    /// <summary>
    /// Matches the empty spot between a small and a capital letter: "ShowBanner" becomes "Show
    /// Banner", while "DEL" stays whole.
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordStart();

    private void Hide() => Owner.Active = false;

    private void Run(MethodInfo action)
    {
        // The panel goes first, so that it does not cover what the action brings up. The delegate
        // is an Action, so the method has to return void.
        Hide();
        action.CreateDelegate<Action>(_options)();
    }

    private void Edit(PropertyInfo property)
    {
        if (property.GetValue(_options) is bool isOn)
            property.SetValue(_options, !isOn);
        else
            Select(property);
    }

    private void Select(PropertyInfo? property)
    {
        (_edited, _typed) = (property, "");
        _keypad.Active = property is not null;
        Refresh();
    }

    private void Type(string key)
    {
        if (key == Confirm)
        {
            // Text that is no number, such as "" or "1.2.3", leaves the property as it was, and
            // the keypad closes all the same. For an int, ChangeType rounds to the nearest, with
            // halves to even: 1.5 and 2.5 both give 2.
            if (double.TryParse(_typed, CultureInfo.InvariantCulture, out var number))
                _edited?.SetValue(
                    _options,
                    Convert.ChangeType(number, _edited.PropertyType, CultureInfo.InvariantCulture)
                );
            Select(null);
            return;
        }
        if (key == Erase)
            _typed = _typed[..Math.Max(0, _typed.Length - 1)];
        else if (_typed.Length < MaxDigits)
            _typed += key;
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (property, label) in _fields)
        {
            // The edited field shows the typed text with a cursor, such as "12_", in place of the
            // value it still holds.
            var value = property == _edited ? _typed + "_" : property.GetValue(_options);
            label.Value = string.Create(CultureInfo.InvariantCulture, $"{InWords(property.Name)}: {value}");
        }
    }
}
