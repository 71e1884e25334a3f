using System.Buffers;
using System.Text;

namespace Dunmoral.Obrel;

/// <summary>Hands the UTF-8 of a JSON writer, which commits whole tokens only, on to a text writer.</summary>
internal sealed class TextWriterBuffer(TextWriter target) : IBufferWriter<byte>
{
    private readonly ArrayBufferWriter<byte> m_Bytes = new();

    public Memory<byte> GetMemory(int sizeHint = 0) => m_Bytes.GetMemory(sizeHint);

    public Span<byte> GetSpan(int sizeHint = 0) => m_Bytes.GetSpan(sizeHint);

    public void Advance(int count)
    {
        m_Bytes.Advance(count);
        target.Write(Encoding.UTF8.GetString(m_Bytes.WrittenSpan));
        m_Bytes.ResetWrittenCount();
    }
}
