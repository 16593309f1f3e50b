using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Lorpy.Tests;

/// <summary>
/// The members that an assembly's compiled code uses, by the source file of the code. It reads the instructions, so whatever
/// a file calls it sees through usings, aliases and full names alike, and comments and strings never count.
/// </summary>
public static class CompiledReferences
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Each source file, as its path in the repository, with the members that its code uses.</summary>
    public static Dictionary<string, HashSet<MemberInfo>> ByFile(Assembly assembly)
    {
        // The symbols tell which file each method was compiled from, lambdas and iterators included.
        using var symbols = File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb"));
        using var provider = MetadataReaderProvider.FromPortablePdbStream(symbols);
        var pdb = provider.GetMetadataReader();

        var byFile = new Dictionary<string, HashSet<MemberInfo>>();
        foreach (var type in assembly.GetTypes())
        {
            foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            {
                if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
                {
                    continue;
                }

                var used = UsedBy(method, code);
                foreach (var file in FilesOf(pdb, method))
                {
                    if (!byFile.TryGetValue(file, out var members))
                    {
                        byFile[file] = members = [];
                    }

                    members.UnionWith(used);
                }
            }
        }

        return byFile;
    }

    /// <summary>A constructor holds the field initialisers of every part of its class, so it may come from several files.</summary>
    private static IEnumerable<string> FilesOf(MetadataReader pdb, MethodBase method)
    {
        var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken).ToDebugInformationHandle();
        var documents = pdb.GetMethodDebugInformation(handle).GetSequencePoints().Select(point => point.Document).Distinct();
        return documents.Select(document => InRepository(pdb.GetString(pdb.GetDocument(document).Name)));
    }

    /// <summary>The path from the repository's root, wherever it was built.</summary>
    private static string InRepository(string path)
    {
        var relative = Path.GetRelativePath(Driver.RepositoryRoot, path).Replace('\\', '/');
        var sources = relative.LastIndexOf("src/", StringComparison.Ordinal);
        return sources < 0 ? relative : relative[sources..];
    }

    private static List<MemberInfo> UsedBy(MethodBase method, byte[] code)
    {
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var used = new List<MemberInfo>();
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                or OperandType.InlineType)
            {
                used.Add(method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!);
            }

            at += OperandSize(opCode.OperandType, code, at);
        }

        return used;
    }

    private static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
