using System.Reflection.PortableExecutable;
using SkiaSharp;

namespace Durvane.Desktop.Rendering;

/// <summary>Inter Bold, taken from the resource archive inside its package's assembly, so that no font need be installed.</summary>
internal static class InterFont
{
    public const float CapHeight = 0.727f;

    public static SKTypeface Bold { get; } = SKTypeface.FromData(SKData.CreateCopy(Extract("/Assets/Inter-Bold.ttf")));

    // The assembly's only resource: its length, the index's length, the index, then the files one after another.
    private static byte[] Extract(string path)
    {
        using var assembly = new PEReader(typeof(InterFont).Assembly.GetManifestResourceStream("InterFonts.dll")!);
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        using var archive = new BinaryReader(new MemoryStream(
            assembly.GetSectionData(resources.RelativeVirtualAddress).GetReader().ReadBytes(resources.Size)));
        archive.ReadInt32();
        var filesStart = archive.ReadInt32() + archive.BaseStream.Position;
        archive.ReadInt32();
        for (var remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            var (name, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (name == path)
            {
                archive.BaseStream.Position = filesStart + offset;
                return archive.ReadBytes(size);
            }
        }

        throw new FileNotFoundException("The font package has changed.", path);
    }
}
