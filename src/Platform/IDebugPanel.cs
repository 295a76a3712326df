using System.ComponentModel;

namespace Velmora.Platform;

/// <summary>A developer's panel over the running game.</summary>
public interface IDebugPanel
{
    /// <summary>Shows the object's public properties as fields and its parameterless methods as buttons.</summary>
    void Register(INotifyPropertyChanged options);
}
