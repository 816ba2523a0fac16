BETWEEN vec3 ray;

uniform vec4 draw[5];
#define FORWARD draw[0].xyz
#define RIGHT draw[1].xyz
#define UP draw[2].xyz
#define ZENITH draw[3].rgb
#define HORIZON draw[4].rgb

#ifdef VERTEX
void main()
{
    vec2 corner = screenCorner(gl_VertexID);
    gl_Position = vec4(corner, 0.999999, 1.0);
    ray = FORWARD + RIGHT * corner.x + UP * corner.y;
}

#else
out vec4 pixel;

void main()
{
    float height = ray.y * inversesqrt(dot(ray, ray));
    float haze = 1.0 - clamp(height * 1.7, 0.0, 1.0);
    float lowHaze = 1.0 - clamp(height * 6.0, 0.0, 1.0);
    vec3 sky = mix(ZENITH, HORIZON, 0.65 * haze * haze + 0.35 * lowHaze * lowHaze);
    pixel = vec4(mix(fogColor.rgb, sky, clamp(height * 25.0, 0.0, 1.0)), 1.0);
}
#endif
