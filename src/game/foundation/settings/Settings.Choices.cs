/*
 * Stores the language, notification and sound choices as they are set, and reports or announces
 * the first two; loading writes the fields directly and so calls no listener.
 */
using System.Text.Json.Serialization;

namespace Zarvo.Findgrid;

// What the player chooses in the menus, and who is told of it.
public sealed partial class Settings
{
    [JsonIgnore] public Action? OnLanguageChanged;
    [JsonIgnore] public Action<int>? OnNotificationChanged;

    public string Language
    {
        get => language;
        set
        {
            // Stored before the callback, so a listener that reads Language gets the new one.
            Put(ref language, value);
            Report.Property("language", value);
            Report.Event("Player", "Language", value);
            Stage.Current.Preferences.SetString(Languages.PreferenceKey, value);
            OnLanguageChanged?.Invoke();
        }
    }

    public int Notification
    {
        get => notification;
        set
        {
            Put(ref notification, value);
            OnNotificationChanged?.Invoke(value);
        }
    }

    public int Sound { get => sound; set => Put(ref sound, value); }
}
