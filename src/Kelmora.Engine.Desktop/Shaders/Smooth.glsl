// Blurs the picture along its edges, and not across them.
BETWEEN vec2 place;

uniform vec4 draw[1];
#define TEXEL draw[0].xy

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = vec4(corner, 0.0, 1.0);
    place = corner * 0.5 + 0.5;
}

#else
uniform sampler2D picture;
out vec4 pixel;

vec3 colorAt(vec2 offset)
{
    return texture(picture, place + offset * TEXEL).rgb;
}

// The picture and the target have the same size, so the pixel's own texel is where it stands.
float brightnessAt(int x, int y)
{
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, texel, 0).rgb, vec3(0.35, 0.5, 0.15));
}

void main()
{
    // The brightness at the four corners of the pixel, each the mean of the four texels that meet there; the
    // pixel's own texel counts in all four and drops out of both differences.
    float left = brightnessAt(-1, 0), right = brightnessAt(1, 0), below = brightnessAt(0, -1), above = brightnessAt(0, 1);
    float rising = (right + above + brightnessAt(1, 1) - left - below - brightnessAt(-1, -1)) * 0.25;
    float falling = (right + below + brightnessAt(1, -1) - left - above - brightnessAt(-1, 1)) * 0.25;
    vec2 along = vec2(falling - rising, falling + rising);
    along *= 0.75 * inversesqrt(dot(along, along) + 0.001);
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
#endif
