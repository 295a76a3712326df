// Toon-lit meshes and their outlines. Fog is written as transparency: the backdrop goes behind the picture afterwards.
// Software rendering pays by the pixel, so all that can be is worked out by the vertex.

#ifdef OUTLINE
flat varying vec4 lit;
#else
varying vec4 lit;
#endif
#ifdef LIT
varying vec3 shade;
varying vec4 normal; // w: the strength of the highlight
#endif
#ifdef TEXTURED
varying vec2 uv;
#endif
#ifdef EMISSIVE
varying vec3 emitted;
varying vec2 emissionUv;
#endif

#ifdef VERTEX

// The layouts of MeshPass and MeshItem.
uniform vec4 pass[6];
#define toClip mat4(pass[0], pass[1], pass[2], pass[3])
#define gloom pass[4].rgb
#define haze pass[4].a
#define fogStart pass[5].x
#define fogScale pass[5].y
#define time pass[5].z
#define unitsPerPixel pass[5].w

uniform vec4 item[11];
#define toCamera mat4(item[0], item[1], item[2], item[3])
#define normalToWorld mat3(item[4].xyz, item[5].xyz, item[6].xyz)
#define tint item[7]
#define emission item[8].rgb
#define offsets item[9]
#define murk item[10].x
#define outlineWidth item[10].y
#define cover item[10].z

layout(location = 0) in vec4 positionSway;
layout(location = 1) in vec4 normalGloss;
#ifndef OUTLINE
layout(location = 2) in vec4 color;
layout(location = 3) in vec4 uvGlow;
#endif

void main()
{
    vec3 local = positionSway.xyz;
    vec3 phase = time * vec3(1.6, 1.3, 2.1) + local.yzx * vec3(0.55, 0.7, 0.9) + local.zxy * vec3(0.3, 0.5, 0.4);
    local += positionSway.w * vec3(1.0, 0.5, 0.7) * sin(phase);
    gl_Position = toClip * (toCamera * vec4(local, 1.0));
    vec3 facing = normalToWorld * normalGloss.xyz;
    facing *= inversesqrt(max(dot(facing, facing), 1e-30));

#ifdef OUTLINE
    // Here the normal is the way out of a corner, and its w how far to go for a line of even width.
    gl_Position += toClip * vec4(facing * (normalGloss.w * outlineWidth * unitsPerPixel * gl_Position.w), 0.0);
    vec4 base = vec4(0.106, 0.145, 0.314, 1.0);
    float glow = 0.0;
#else
    vec4 base = color * tint;
    float glow = uvGlow.z;
#endif

    float hold = murk * (1.0 - glow);
    float clarity = 1.0 - hold * mix(haze, 1.0, clamp((gl_Position.w - fogStart) * fogScale, 0.0, 1.0));
    vec3 light = mix(vec3(1.0), gloom, hold);
#ifdef BLENDED
    float alpha = clarity * clamp(base.a, 0.0, 1.0);
#else
    float alpha = clarity;
#endif
#if defined(TEXTURED) || defined(OUTLINE)
    vec3 added = vec3(0.0);
#else
    vec3 added = emission;
#endif
    lit = vec4(base.rgb * light + added, cover) * alpha;
#if !defined(LIT) && !defined(TEXTURED)
    lit = min(lit, clarity);
#endif

#ifdef LIT
    // Shade deepens a colour and leans it to blue, where plain darkening would turn it grey.
    vec3 deep = base.rgb * (0.5 + 0.5 * min(base.rgb, 1.0)) * vec3(0.76, 0.74, 0.88) + vec3(0.01, 0.02, 0.07);
    shade = (mix(deep, base.rgb, glow) * light + added) * alpha;
    normal = vec4(facing, normalGloss.w * (1.0 - glow) * light.g);
#endif
#ifdef TEXTURED
    uv = uvGlow.xy + offsets.xy;
#endif
#ifdef EMISSIVE
    emitted = emission * alpha;
    emissionUv = uvGlow.xy + offsets.zw;
#endif
}

#else

const vec3 sun = vec3(0.46, 0.66, 0.594);
const vec3 glint = vec3(0.40, 0.50, 0.768);

uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = lit;
#ifdef LIT
    vec3 n = normal.xyz * ((gl_FrontFacing ? 1.0 : -1.0) * inversesqrt(dot(normal.xyz, normal.xyz) + 1e-12));
    float sunlight = dot(n, sun);
    // A little slope within each band keeps neighbouring facets apart.
    float band = 0.42 * (clamp(sunlight * 24.0, 0.0, 1.0) + clamp(sunlight * 24.0 - 8.5, 0.0, 1.0));
    pixel.rgb = mix(shade, lit.rgb, band + 0.22 * sunlight + 0.03);
#endif
#ifdef TEXTURED
#ifdef BLENDED
    pixel *= texture(picture, uv);
#else
    pixel.rgb *= texture(picture, uv).rgb;
#endif
#endif
#ifdef LIT
    pixel.rgb += (1.1 * lit.a - pixel.rgb) * (0.5 * normal.w * clamp(dot(n, glint) * 160.0 - 155.5, 0.0, 1.0));
#endif
#ifdef EMISSIVE
    pixel.rgb += emitted * texture(picture, emissionUv).rgb;
#endif
#if (defined(LIT) || defined(TEXTURED)) && !defined(BLENDED)
    pixel = min(pixel, lit.a);
#endif
}

#endif
