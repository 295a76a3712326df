// Averages the samples of the 3D picture and puts sky and water behind it, all in one pass over the screen.

// The layout of Backdrop.Pass.
uniform vec4 pass[7];
#define horizon pass[0].rgb
#define zenith pass[1].rgb
#define shallow pass[2].rgb
#define deep pass[3].rgb
#define rise pass[4]
#define sink pass[5]
#define size pass[6].xy

noperspective varying vec2 texel;
noperspective varying vec3 place; // the height above the horizon, the way down the water's gradient, and the way out to the side

#ifdef VERTEX

layout(location = 0) in vec4 corner;

void main()
{
    gl_Position = corner;
    texel = (corner.xy * 0.5 + 0.5) * size;
    place = vec3(dot(corner, rise), dot(corner, sink), corner.x);
}

#else

uniform sampler2DMS scene;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(texel);
    vec4 front = 0.25 * (texelFetch(scene, at, 0) + texelFetch(scene, at, 1) + texelFetch(scene, at, 2) + texelFetch(scene, at, 3));
    float height = clamp(place.x, 0.0, 1.0);
    vec3 sky = mix(horizon, zenith, height * (2.0 - height));
    vec3 water = mix(shallow, deep, clamp(place.y + 0.14 * place.z * place.z, 0.0, 1.0));
    pixel = vec4(front.rgb + (1.0 - front.a) * mix(water, sky, clamp(place.x * 500.0, 0.0, 1.0)), 1.0);
}

#endif
