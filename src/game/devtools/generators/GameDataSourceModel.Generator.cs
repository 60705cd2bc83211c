using System.Text;

namespace Vorlane.Tovalin;

public sealed partial class GameDataSourceModel
{
    /// <summary>Prints the sounds of the folders as an enumeration.</summary>
    public static void OutputAudioEnum(params string[] folders)
    {
        var sb = new StringBuilder("public enum AudioName\n{\n");
        foreach (string folder in folders is [] ? ["../../../Assets/Audio"] : folders)
            OutputAudioEnum(sb, folder);

        Console.Write(sb.Append("}\r\n"));
    }

    public static void OutputAudioEnum(StringBuilder sb, string path)
    {
        foreach (string name in AudioFiles.NamesIn(path))
            sb.Append($"\t{name},\n");
    }

    /// <summary>Prints the parameters' enumeration, and accessors for a model that keeps each parameter in a field.</summary>
    public static void OutputTypeField() => Console.WriteLine($$"""
        [IgnoreEnumValidation]
        public enum ModifyDataType
        {
            None,
        {{EachParameter((name, _) => $"    {name},")}}
        }

        #region GameDataSource Getter and Setter
        public float GetFloatParameter(ModifyDataType type) => type switch
        {
        {{EachParameter((name, member) => $"    ModifyDataType.{name} => {member},")}}
            _ => 0,
        };

        public void SetFloatParameter(float value, ModifyDataType type)
        {
            switch (type)
            {
        {{EachParameter((name, member) => $"        case ModifyDataType.{name}: {member} = value; break;")}}
            }
        }

        public void CopyClone(GameDataSourceModel target)
        {
        {{EachParameter((_, member) => $"    {member} = target.{member};")}}
        }
        #endregion
        """);

    /// <summary>A line for each parameter, from its name and its member: its property if it has one, else its field.</summary>
    static string EachParameter(Func<string, string, string> line) => string.Join('\n',
        from parameter in allParameters
        let name = parameter.ToString()
        select line(name, typeof(GameDataSourceModel).GetProperty(name)?.Name ?? char.ToLowerInvariant(name[0]) + name[1..]));
}
