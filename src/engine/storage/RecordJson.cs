using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Zarvo.Engine;

/// <summary>JSON by field name: a record is its public fields and auto-properties, and never a type name.</summary>
public static class RecordJson
{
    public static JsonSerializerOptions Options { get; } = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStateOnly } },
    };

    // A property with a body is behaviour: reading a record must not run its write-through setters.
    private static void KeepStateOnly(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            var member = type.Properties[i];
            if (member.AttributeProvider is PropertyInfo property && !IsAutomatic(property))
                type.Properties.RemoveAt(i);
            else if (member.AttributeProvider is FieldInfo { IsInitOnly: true } field)
                member.Set ??= field.SetValue;
        }
    }

    private static bool IsAutomatic(PropertyInfo property) =>
        property.GetAccessors(nonPublic: true).All(accessor => accessor.IsDefined(typeof(CompilerGeneratedAttribute)));
}
