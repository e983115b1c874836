using System.Text.Json.Serialization;

namespace Zarvo.Platform;

/// <summary>How far a purchase has come.</summary>
[JsonConverter(typeof(JsonStringEnumConverter<TransactionState>))]
public enum TransactionState
{
    Deferred,

    /// <summary>Paid, but the game has not yet said that it gave the goods.</summary>
    Unconfirmed,
    Confirmed,
}
