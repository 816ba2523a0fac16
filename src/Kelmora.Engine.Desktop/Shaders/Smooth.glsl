// Blurs the picture along its edges, and not across them.
uniform vec4 draw[1];
#define ORIGIN draw[0].xy

#ifdef VERTEX
void main()
{
    gl_Position = vec4(screenCorner(gl_VertexID), 0.0, 1.0);
}

#else
uniform sampler2D picture;
out vec4 pixel;

// The picture and the target have the same size, so the pixel's own texel is where it stands from the target's origin.
vec3 colorAt(int x, int y)
{
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy - ORIGIN) + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1);
    return texelFetch(picture, texel, 0).rgb;
}

float brightness(vec3 color)
{
    return dot(color, vec3(0.35, 0.5, 0.15));
}

void main()
{
    vec3 own = colorAt(0, 0);
    vec3 left = colorAt(-1, 0), right = colorAt(1, 0), below = colorAt(0, -1), above = colorAt(0, 1);
    vec3 belowLeft = colorAt(-1, -1), aboveRight = colorAt(1, 1), belowRight = colorAt(1, -1), aboveLeft = colorAt(-1, 1);

    // The brightness at the four corners of the pixel, each the mean of the four texels that meet there; the
    // pixel's own texel counts in all four and drops out of both differences.
    float rising = brightness(right + above + aboveRight - left - below - belowLeft) * 0.25;
    float falling = brightness(right + below + belowRight - left - above - aboveLeft) * 0.25;
    vec2 along = vec2(falling - rising, falling + rising);
    along *= 0.75 * inversesqrt(dot(along, along) + 0.001);

    // The mean of the picture a little way along the edge on either side, read from the texels above: the two
    // reads are mirror images, so each side's neighbours count alike, and only the corners depend on the way.
    vec2 reach = abs(along), stay = 1.0 - reach;
    vec3 corners = along.x * along.y >= 0.0 ? aboveRight + belowLeft : belowRight + aboveLeft;
    vec3 color = own * (stay.x * stay.y) + ((left + right) * (reach.x * stay.y) + (below + above) * (stay.x * reach.y)
        + corners * (reach.x * reach.y)) * 0.5;
    pixel = vec4(color, 1.0);
}
#endif
