/*
 * Generates C# source as text, mostly for the console: an enumeration of sound names from folders,
 * and an enumeration with accessors for the model's float fields. Reflection finds those fields in
 * one shared helper, so the enumeration members and the switch arms carry the same names in the
 * same order. After a float field is added or renamed, both outputs have to be generated again.
 */
using System.Reflection;
using System.Text;

namespace Vorlane.Tovalin;

public sealed partial class GameDataSourceModel
{
    /// <summary>Prints the sounds of the folders as an enumeration.</summary>
    public static void OutputAudioEnum(params string[] folders)
    {
        var sb = new StringBuilder("public enum AudioName\n{\n");
        // With no arguments the default folder applies, and it is resolved against the working
        // directory of the process.
        foreach (string folder in folders is [] ? ["../../../Assets/Audio"] : folders)
            OutputAudioEnum(sb, folder);

        Console.Write(sb.Append("}\r\n"));
    }

    public static void OutputAudioEnum(StringBuilder sb, string path)
    {
        foreach (string name in AudioFiles.NamesIn(path))
            sb.Append($"\t{AudioFiles.Identifier(name)},\n");
    }

    /// <summary>Prints the parameters' enumeration and their accessors, from the model's float fields.</summary>
    public static void OutputTypeField() => Console.WriteLine($"{EnumerationSource()}\n\n{AccessorsSource()}");

    /// <summary>
    /// The placeholder stands at the margin because each joined line brings its own indent;
    /// indenting it would shift the first line alone. None comes first and so has the value 0.
    /// </summary>
    public static string EnumerationSource() => $$"""
        [IgnoreEnumValidation]
        public enum ModifyDataType
        {
            None,
        {{EachParameter((name, _) => $"    {name},")}}
        }
        """;

    /// <summary>
    /// A public field speed gives the arm "ModifyDataType.Speed =&gt; speed", a private one
    /// "ModifyDataType.Speed =&gt; Speed". In the generated code None reads as 0 and sets nothing,
    /// and CopyClone copies from its argument into the instance it is called on.
    /// </summary>
    public static string AccessorsSource() => $$"""
            #region GameDataSource Getter and Setter
            public float GetFloatParameter(ModifyDataType type) => type switch
            {
        {{EachParameter((name, member) => $"        ModifyDataType.{name} => {member},")}}
                _ => 0,
            };

            public void SetFloatParameter(float value, ModifyDataType type) => _ = type switch
            {
        {{EachParameter((name, member) => $"        ModifyDataType.{name} => {member} = value,")}}
                _ => 0,
            };

            public void CopyClone(GameDataSourceModel target)
            {
        {{EachParameter((_, member) => $"        {member} = target.{member};")}}
            }
            #endregion
        """;

    /// <summary>A line for each parameter, from its name and its member: a private field is reached by its property.</summary>
    static string EachParameter(Func<string, string, string> line) => string.Join('\n',
        from field in typeof(GameDataSourceModel).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(float)
        orderby field.MetadataToken
        let name = char.ToUpperInvariant(field.Name[0]) + field.Name[1..]
        select line(name, field.IsPublic ? field.Name : name));
}
