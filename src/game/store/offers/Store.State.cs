/*
 * Keeps the offer fields in one dictionary, with each property's own name as its key. The
 * properties hold nothing themselves: they read through Get and write through Set, and the
 * compiler passes the calling property's name to both. Set puts the value in the dictionary and
 * then hands the name to Save, inside Guard.
 */
using System.Runtime.CompilerServices;

namespace Zarvo.Findgrid;

// The state of the offers. Every write goes to the save store at once.
public sealed partial class Store
{
    /// <summary>Stands for "no offer" wherever a list or a SKU is expected.</summary>
    private const string Default = "default";

    /// <summary>
    /// A property below needs an entry here under its own name, because Get indexes the dictionary
    /// directly and a missing key throws KeyNotFoundException. The type of the starting value
    /// matters as well, since Get casts it: a flag has to start as a bool and a date as a DateTime.
    /// </summary>
    private readonly OrderedDictionary<string, object> state = new()
    {
        [nameof(storeActive)] = Default,
        [nameof(storeScheduled)] = Default,
        [nameof(storeStartDate)] = Unset,
        [nameof(storeExpirityDate)] = Unset,
        [nameof(storeTimedOfferScheduled)] = Default,
        [nameof(storeTimedOfferStartDate)] = Unset,
        [nameof(storeTimedOfferExpirityDate)] = Unset,
        [nameof(storePowerUpActive)] = Default,
        [nameof(storePowerUpScheduled)] = Default,
        [nameof(storePowerUpStartDate)] = Unset,
        [nameof(storePowerUpExpirityDate)] = Unset,
        [nameof(storePowerUpTimedOfferScheduled)] = Default,
        [nameof(storePowerUpTimedOfferStartDate)] = Unset,
        [nameof(storePowerUpTimedOfferExpirityDate)] = Unset,
        [nameof(singleItemActive)] = Default,
        [nameof(singleItemTriggerID)] = Default,
        [nameof(singleItemExpirityDate)] = Unset,
        [nameof(timedOffer)] = false,
        [nameof(timedOfferPowerUp)] = false,
    };

    /// <summary>
    /// These names are also the keys handed to Save, so renaming a property changes the name its
    /// value is saved under.
    /// </summary>
    private string storeActive { get => Get<string>(); set => Set(value); }
    private string storeScheduled { get => Get<string>(); set => Set(value); }
    private DateTime storeStartDate { get => Get<DateTime>(); set => Set(value); }
    private DateTime storeExpirityDate { get => Get<DateTime>(); set => Set(value); }
    private string storeTimedOfferScheduled { get => Get<string>(); set => Set(value); }
    private DateTime storeTimedOfferStartDate { get => Get<DateTime>(); set => Set(value); }
    private DateTime storeTimedOfferExpirityDate { get => Get<DateTime>(); set => Set(value); }
    private string storePowerUpActive { get => Get<string>(); set => Set(value); }
    private string storePowerUpScheduled { get => Get<string>(); set => Set(value); }
    private DateTime storePowerUpStartDate { get => Get<DateTime>(); set => Set(value); }
    private DateTime storePowerUpExpirityDate { get => Get<DateTime>(); set => Set(value); }
    private string storePowerUpTimedOfferScheduled { get => Get<string>(); set => Set(value); }
    private DateTime storePowerUpTimedOfferStartDate { get => Get<DateTime>(); set => Set(value); }
    private DateTime storePowerUpTimedOfferExpirityDate { get => Get<DateTime>(); set => Set(value); }
    private string singleItemActive { get => Get<string>(); set => Set(value); }
    private string singleItemTriggerID { get => Get<string>(); set => Set(value); }
    private DateTime singleItemExpirityDate { get => Get<DateTime>(); set => Set(value); }
    private bool timedOffer { get => Get<bool>(); set => Set(value); }
    private bool timedOfferPowerUp { get => Get<bool>(); set => Set(value); }

    /// <summary>
    /// Read from storeActive, name is "storeActive". Unboxing needs the exact type, so a wrong type
    /// put in by Set shows up only here, as an InvalidCastException.
    /// </summary>
    private T Get<T>([CallerMemberName] string name = "") => (T)state[name];

    /// <summary>
    /// Meant to be called from a setter. Called from an ordinary method without a name, it would
    /// use that method's name as the key and add a new entry.
    /// </summary>
    private void Set(object value, [CallerMemberName] string name = "")
    {
        // The value goes in before the save because Save receives only the name. There is no check
        // for an equal value, so writing the same one saves again.
        state[name] = value;
        Guard("SaveStore", () => Save(name));
    }
}
