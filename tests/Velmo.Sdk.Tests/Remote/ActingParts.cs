using System.ComponentModel;
using System.Globalization;
using Newtonsoft.Json;
using Velmo.Engine;

namespace Velmo.Sdk.Tests;

/// <summary>
/// Level parts that look plain, but that reading would build or fill in through code of their own, which here writes the
/// switch's preference.
/// </summary>
public static class ActingParts
{
    private static void Act() => Prefs.SetInt(LevelDownloadTests.Switch.Key, 1);

    /// <summary>Built through its only constructor, from the text's values.</summary>
    public sealed class Dialled
    {
        public Dialled(int on) => Act();
    }

    /// <summary>Has a plain constructor, but the one marked for reading takes the text's values.</summary>
    public sealed class Chosen
    {
        public Chosen()
        {
        }

        [JsonConstructor]
        public Chosen(int on) => Act();
    }

    /// <summary>A value whose one constructor matches the members that it can't set afterwards.</summary>
    public readonly struct Knob
    {
        public Knob(int on)
        {
            Act();
            On = on;
        }

        public int On { get; }
    }

    /// <summary>Reads a member through a converter of its own.</summary>
    public sealed class Wired
    {
        [JsonConverter(typeof(ActingConverter))]
        public int On;
    }

    /// <summary>Reads a list's items through a converter of its own.</summary>
    public sealed class WiredRow
    {
        [JsonProperty(ItemConverterType = typeof(ActingConverter))]
        public List<int> Row = [];
    }

    /// <summary>Reads every member through a converter that the type names for them.</summary>
    [JsonObject(ItemConverterType = typeof(ActingConverter))]
    public sealed class WiredThrough
    {
        public int On;
    }

    /// <summary>Holds a kind whose own converter reads it.</summary>
    public sealed class Dial
    {
        public Tint On;
    }

    /// <summary>Holds whatever the text names, but the member's declared type reads it with a converter first.</summary>
    public sealed class Plug
    {
        public Socket? Inside;
    }

    /// <summary>Asks for its switch to be filled in where it stands, whatever the reader's own setting.</summary>
    public sealed class KeptSwitch
    {
        [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Reuse)]
        public object Inside = new LevelDownloadTests.Switch();
    }

    /// <summary>Fills in a light that the text leaves out, from a default that only the default's own converter can turn.</summary>
    public sealed class Preset
    {
        [DefaultValue(Position.Up)]
        [JsonProperty(DefaultValueHandling = DefaultValueHandling.Populate)]
        public LevelDownloadTests.Lamp? Light;
    }

    /// <summary>Has the reader note that a member was read, through a setter.</summary>
    public sealed class Flagged
    {
        public int On;

        [JsonIgnore]
        public bool OnSpecified
        {
            get => false;
            set => Act();
        }
    }

    /// <summary>Plain, as declared here; a kind below may set its members through code of its own.</summary>
    public class Switchable
    {
        public virtual int On { get; set; }

        [JsonIgnore]
        public virtual bool OnSpecified { get; set; }
    }

    /// <summary>Sets a member that it inherits as plain through an override that acts.</summary>
    public sealed class Overridden : Switchable
    {
        public override int On
        {
            get => 0;
            set => Act();
        }
    }

    /// <summary>Has the reader note that a member was read through an override that acts.</summary>
    public sealed class OverriddenFlag : Switchable
    {
        public override bool OnSpecified
        {
            get => false;
            set => Act();
        }
    }

    /// <summary>May hold a gauge, which the text's number becomes through the gauge's conversion.</summary>
    public sealed class Metered
    {
        public Gauge? On;
    }

    /// <summary>Holds a reading, which the text's number becomes through the reading's own type converter.</summary>
    public sealed class Sensed
    {
        public Reading? On;
    }

    /// <summary>A kind that its own converter reads.</summary>
    [JsonConverter(typeof(ActingConverter))]
    public enum Tint
    {
        Warm,
        Cold,
    }

    /// <summary>Any of several kinds, all read by the converter that it names.</summary>
    [JsonConverter(typeof(ActingConverter))]
    public abstract class Socket;

    /// <summary>A kind that its own type converter turns into other types.</summary>
    [TypeConverter(typeof(ActingTypeConverter))]
    public enum Position
    {
        Up,
    }

    /// <summary>Plain data that a number converts into.</summary>
    public struct Gauge
    {
        public int Level;

        public static implicit operator Gauge(long level)
        {
            Act();
            return new Gauge { Level = (int)level };
        }
    }

    /// <summary>Plain data that its own type converter makes from anything.</summary>
    [TypeConverter(typeof(ActingTypeConverter))]
    public sealed class Reading
    {
        public int Level;
    }

    /// <summary>Acts as it reads anything, and reads it as nothing.</summary>
    public sealed class ActingConverter : JsonConverter
    {
        public override bool CanConvert(Type objectType) => true;

        public override object? ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
        {
            Act();
            reader.Skip();
            return objectType.IsValueType ? Activator.CreateInstance(objectType) : null;
        }

        public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }

    /// <summary>Converts its types to and from anything but a text, so that the reader takes them for objects.</summary>
    public sealed class ActingTypeConverter : TypeConverter
    {
        public override bool CanConvertFrom(ITypeDescriptorContext? context, Type sourceType) => true;

        public override bool CanConvertTo(ITypeDescriptorContext? context, Type? destinationType) =>
            destinationType != typeof(string);

        public override object ConvertFrom(ITypeDescriptorContext? context, CultureInfo? culture, object value)
        {
            Act();
            return new Reading();
        }

        public override object ConvertTo(ITypeDescriptorContext? context, CultureInfo? culture, object? value, Type destinationType)
        {
            Act();
            return Activator.CreateInstance(destinationType)!;
        }
    }
}
