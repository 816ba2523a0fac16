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

float brightnessAt(float x, float y)
{
    return dot(colorAt(vec2(x, y)), vec3(0.35, 0.5, 0.15));
}

void main()
{
    float rising = brightnessAt(0.5, 0.5) - brightnessAt(-0.5, -0.5);
    float falling = brightnessAt(0.5, -0.5) - brightnessAt(-0.5, 0.5);
    vec2 along = vec2(falling - rising, falling + rising);
    along *= 0.75 * inversesqrt(dot(along, along) + 0.001);
    pixel = vec4((colorAt(along) + colorAt(-along)) * 0.5, 1.0);
}
#endif
