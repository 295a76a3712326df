/*
 * Reaches OpenGL through raw function pointers instead of a binding library. The first use of any
 * pointer runs the static initialisers: the system's library is loaded, then every function is
 * looked up by its C name and kept for the life of the program. Callers pass the constants
 * straight to the pointers, and a few helpers at the end wrap the calls that take a pointer to a
 * name or come in pairs. Nothing here checks arguments or asks for errors, and bindings and
 * switches are state of the context, so the order of calls matters as in C.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Rendering;

/// <summary>
/// The OpenGL 3.3 calls that we make. Raylib's own layer has neither multisampled targets nor 32-bit indices.
/// A window must be open before the first use.
/// </summary>
internal static unsafe class Gl
{
    public const uint ArrayBuffer = 0x8892;
    /// <summary>
    /// Back and Front are for CullFace, while Clockwise and CounterClockwise are for FrontFace,
    /// which decides by winding which side counts as the front.
    /// </summary>
    public const uint Back = 0x0405;
    public const uint Blending = 0x0BE2;
    public const uint ClampToEdge = 0x812F;
    public const uint Clockwise = 0x0900;
    public const uint ColorAttachment = 0x8CE0;
    /// <summary>
    /// ColorBit and DepthBit are masks and may be joined with |, giving 0x4100 for both, in Clear
    /// and BlitFramebuffer.
    /// </summary>
    public const uint ColorBit = 0x4000;
    public const uint CompileStatus = 0x8B81;
    public const uint CounterClockwise = 0x0901;
    public const uint Culling = 0x0B44;
    public const uint Depth24 = 0x81A6;
    public const uint DepthAttachment = 0x8D00;
    public const uint DepthBit = 0x0100;
    public const uint DepthTest = 0x0B71;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Float = 0x1406;
    public const uint FragmentShader = 0x8B30;
    /// <summary>
    /// Binds for drawing and reading at once; DrawFramebuffer and ReadFramebuffer bind one side
    /// each, as a blit between two framebuffers needs.
    /// </summary>
    public const uint Framebuffer = 0x8D40;
    public const uint Front = 0x0404;
    public const uint IndexBuffer = 0x8893;
    public const uint Linear = 0x2601;
    /// <summary>
    /// Valid for MinFilter alone, and the texture samples as incomplete until it has its mipmaps;
    /// MagFilter takes only Nearest or Linear.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint Nearest = 0x2600;
    public const uint One = 0x0001;
    /// <summary>
    /// With One as the source factor this blends premultiplied colours: source + target * (1 -
    /// alpha). A source alpha of 0 leaves the target whole, which makes the colour purely additive.
    /// </summary>
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint R8 = 0x8229;
    public const uint Red = 0x1903;
    public const uint Repeat = 0x2901;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint ScissorTest = 0x0C11;
    public const uint StaticDraw = 0x88E4;
    public const uint StreamDraw = 0x88E0;
    public const uint Texture2D = 0x0DE1;
    public const uint Texture2DMultisample = 0x9100;
    public const uint TextureSwizzleR = 0x8E42;
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedInt = 0x1405;
    public const uint UnsignedShort = 0x1403;
    public const uint VertexShader = 0x8B31;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;

    /// <summary>
    /// Must stay above the pointers: static fields are initialised in the order of the text, and
    /// Find needs this handle. Load throws if the library is missing, which fails the first use of
    /// the class.
    /// </summary>
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1"
    );

    public static readonly delegate* unmanaged<uint, uint, void> AttachShader = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glAttachShader");
    public static readonly delegate* unmanaged<uint, uint, void> BindBuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<uint, uint, void> BindTexture = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBindTexture");
    /// <summary>
    /// The vertex array remembers the IndexBuffer binding and the attribute pointers, but not the
    /// ArrayBuffer binding itself. Binding an index buffer while another vertex array is bound
    /// therefore changes that one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray = (delegate* unmanaged<uint, void>)Find(
        "glBindVertexArray"
    );
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc = (delegate* unmanaged<
        uint,
        uint,
        void>)Find("glBlendFunc");
    /// <summary>
    /// The two rectangles come as corners, source first, not as widths and heights. Resolving a
    /// multisampled source needs rectangles of equal size, and a mask with DepthBit needs the
    /// Nearest filter.
    /// </summary>
    public static readonly delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find(
        "glBlitFramebuffer"
    );
    /// <summary>
    /// The size is in bytes. Each call gives the buffer new storage, and null data leaves its
    /// contents undefined.
    /// </summary>
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData = (delegate* unmanaged<
        uint,
        nint,
        void*,
        uint,
        void>)Find("glBufferData");
    public static readonly delegate* unmanaged<uint, void> Clear = (delegate* unmanaged<uint, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader = (delegate* unmanaged<uint, void>)Find(
        "glCompileShader"
    );
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<uint, uint> CreateShader = (delegate* unmanaged<uint, uint>)Find(
        "glCreateShader"
    );
    public static readonly delegate* unmanaged<uint, void> CullFace = (delegate* unmanaged<uint, void>)Find(
        "glCullFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteVertexArrays");
    /// <summary>
    /// The byte is a GL boolean, 0 or 1. While it is 0, Clear leaves the depth buffer untouched
    /// too.
    /// </summary>
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find(
        "glDepthMask"
    );
    public static readonly delegate* unmanaged<uint, void> Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
    /// <summary>
    /// The last argument is an offset in bytes into the bound index buffer, not a count of indices:
    /// starting at index 6 means 24 for UnsignedInt and 12 for UnsignedShort.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements = (delegate* unmanaged<
        uint,
        int,
        uint,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// Adds the last argument to each index after it is read: index 2 with a base of 100 fetches
    /// vertex 102. Meshes that share a vertex buffer can so keep indices that start at 0.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsBaseVertex =
        (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsBaseVertex");
    public static readonly delegate* unmanaged<uint, void> Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray = (delegate* unmanaged<
        uint,
        void>)Find("glEnableVertexAttribArray");
    /// <summary>
    /// Blocks until the card has done all that was asked of it, whereas Flush only sends the
    /// commands off and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<uint, void> FrontFace = (delegate* unmanaged<uint, void>)Find(
        "glFrontFace"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<uint, void> GenerateMipmap = (delegate* unmanaged<uint, void>)Find(
        "glGenerateMipmap"
    );
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog = (delegate* unmanaged<
        uint,
        int,
        int*,
        byte*,
        void>)Find("glGetShaderInfoLog");
    /// <summary>
    /// With CompileStatus it writes 0 when compiling failed; CompileShader itself returns nothing,
    /// and GetShaderInfoLog then gives the reason.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, int*, void> GetShaderiv = (delegate* unmanaged<
        uint,
        uint,
        int*,
        void>)Find("glGetShaderiv");
    /// <summary>
    /// Takes a name that ends in a zero byte and returns -1 for a uniform that the linked program
    /// does not use. Uniform4fv silently ignores that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation = (delegate* unmanaged<
        uint,
        byte*,
        int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find(
        "glLinkProgram"
    );
    /// <summary>
    /// Rows come from the bottom up, out of the framebuffer bound for reading. A multisampled one
    /// cannot be read directly and has to be blitted to a plain one first.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
    /// <summary>
    /// The origin is the lower left corner, in pixels. While ScissorTest is on, the rectangle
    /// limits Clear and BlitFramebuffer as well as drawing.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    /// <summary>
    /// Null lengths mean that each string ends in a zero byte.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource = (delegate* unmanaged<
        uint,
        int,
        byte**,
        int*,
        void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<uint, int, uint, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<uint, int, uint, int, int, byte, void>)Find("glTexImage2DMultisample");
    public static readonly delegate* unmanaged<uint, uint, uint, void> TexParameteri = (delegate* unmanaged<
        uint,
        uint,
        uint,
        void>)Find("glTexParameteri");
    /// <summary>
    /// Overwrites part of a level that TexImage2D has already allocated. Smaller mipmap levels keep
    /// their old contents until GenerateMipmap runs again.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// The second argument counts vectors of four floats, so a matrix of 64 bytes is 4. It sets the
    /// program last given to UseProgram.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void*, void> Uniform4fv = (delegate* unmanaged<
        int,
        int,
        void*,
        void>)Find("glUniform4fv");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find(
        "glUseProgram"
    );
    /// <summary>
    /// Captures the buffer bound to ArrayBuffer at the time of the call, so bind that first. The
    /// last argument is a byte offset into it, and the stride is in bytes too.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");

    /// <summary>
    /// Makes one object with any of the Gen pointers, such as GenBuffers. Shaders and programs do
    /// not go through here, since CreateShader and CreateProgram return their name directly.
    /// </summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint name;
        generate(1, &name);
        return name;
    }

    /// <summary>
    /// The pointer must be of the same kind as the one that made the name, as names of buffers and
    /// textures are numbered apart and may coincide. OpenGL ignores the name 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint name) => delete(1, &name);

    public static void Switch(uint capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Exports are tried first because wglGetProcAddress does not give the functions of OpenGL 1.1,
    /// such as glBindTexture, which opengl32.dll exports itself. Newer ones, such as glBindBuffer,
    /// come from the driver by way of the second step, which on Windows needs a current context.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddress"
        );
        // The C function reads up to a zero byte, which the encoded string has only because it is
        // appended here. The array stays pinned just for the call.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
