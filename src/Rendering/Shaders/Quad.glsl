// Sprites, glyphs and particles, premultiplied.

flat varying vec4 tint;
varying vec2 uv;

#ifdef VERTEX

uniform vec4 pass[4];

layout(location = 0) in vec4 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 texel;

void main()
{
    gl_Position = mat4(pass[0], pass[1], pass[2], pass[3]) * position;
    tint = color;
    uv = texel.xy;
}

#else

uniform sampler2D picture;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = tint * texture(picture, uv);
#else
    pixel = tint;
#endif
}

#endif
