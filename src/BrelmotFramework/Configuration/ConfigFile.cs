using YamlDotNet.Serialization;

namespace BrelmotFramework.Configuration;

/// <summary>Reads the files of <c>content/config</c>, each named after its class.</summary>
public static class ConfigFile
{
    private static readonly IDeserializer s_Yaml = new DeserializerBuilder().Build();

    /// <summary>The running game's copy, read on first use. Changing it changes that game only.</summary>
    public static T Get<T>()
        where T : class => Stage.Current.Shared<Slot<T>>().Value ??= Read<T>();

    public static T Read<T>() =>
        s_Yaml.Deserialize<T>(File.ReadAllText(Path.Combine(ContentFolder.Root, "config", $"{typeof(T).Name}.yaml")));

    private sealed class Slot<T>
    {
        public T? Value { get; set; }
    }
}
